namespace Whistlestop.Content;

/// <summary>Ids that save records hold. Changing one loses what players have saved under it.</summary>
public static class Ids
{
    public static class Records
    {
        public const string Levels = "levels";
        public const string Inventory = "inventory";
        public const string Upgrades = "upgrades";
    }

    public static class Items
    {
        public const string Scrap = "Scrap";
        public const string Planks = "Planks";
        public const string Gears = "Gears";
        public const string Key = "Key";
    }

    public static class Upgrades
    {
        public const string Health = "Health";
        public const string Speed = "Speed";
        public const string Searching = "Searching";
        public const string Crowbar = "Crowbar";

        // A weapon's upgrade key is also the id of its view.
        public const string Pistol = "Pistol";
        public const string Sweeper = "Sweeper";
        public const string Rifle = "Rifle";

        public const string Wagons = "Wagons";
        public const string Locomotive = "Locomotive";

        public static readonly IReadOnlyList<string> OfSurvivor = [Health, Speed, Searching, Crowbar];
        public static readonly IReadOnlyList<string> OfWeapons = [Pistol, Sweeper, Rifle];
    }
}
