/*
 * Holds the fixed interiors as static properties, each a Room made from a wall finish, two colours
 * and lists of Furniture, Clutter and Hangings, with a Lamp and a Floor where the room names them.
 * The lists take their pieces through the static imports, so one Piece such as Bench serves
 * several rooms, and a change to it shows in each. The initialisers run once, from top to bottom,
 * when the class is first needed, so asking for one room builds the whole set and an exception in
 * one keeps the rest from being used.
 */
using static Whistlestop.Content.Furnishing.Decorations;
using static Whistlestop.Content.Furnishing.Desks;
using static Whistlestop.Content.Furnishing.Facings;
using static Whistlestop.Content.Furnishing.Goods;
using static Whistlestop.Content.Furnishing.Household;
using static Whistlestop.Content.Furnishing.Machinery;
using static Whistlestop.Content.Furnishing.Paints;
using static Whistlestop.Content.Furnishing.Seating;
using static Whistlestop.Content.Furnishing.Shelving;

namespace Whistlestop.Content.Furnishing;

/// <summary>The interiors along the line.</summary>
internal static class Rooms
{
    /// <summary>
    /// The inner new makes the wall finish from one or two surfaces, each with its own colour. Oak
    /// and Wine, the two colours after it, are also the defaults of Sketch.Wood and Sketch.Cloth.
    /// </summary>
    public static Room WaitingRoom { get; } = new(new(Stripes(Sage), Panels(Oak)), Oak, Wine)
    {
        // A piece such as Bench holds a width and a drawing delegate, so listing it here draws
        // nothing yet. A member of Rooms would hide an imported piece of the same name, so a new
        // room must not be called Bench or Stove.
        Furniture = [Bench, Stove, Sofa, Suitcases, LongcaseClock, CoatStand],
        Clutter = [Fern, Valise, Chair],
        Hangings = [Timetable, Windows.Curtained, Poster, WallClock, Windows.Sash, Landscape, Notices],
        Lamp = CeilingLamps.Globe,
        Floor = FloorCoverings.Rug,
    };

    /// <summary>
    /// Lamp and Floor are left out here, so this room keeps whatever Room itself gives those two
    /// properties.
    /// </summary>
    public static Room TicketOffice { get; } = new(new(Plaster(Sand), Boards(Moss)), Walnut, Moss)
    {
        // This is the same Bench that WaitingRoom, Cell, Greenhouse and Concourse list. Changing
        // its width or drawing in Seating changes it in all five rooms.
        Furniture = [TicketBooth, WritingDesk, Pigeonholes, Bench, CoatStand],
        Clutter = [Valise, Fern, Stool],
        Hangings = [Windows.Sash, Timetable, WallClock, Poster, Map, Calendar],
    };

    /// <summary>
    /// A single surface is enough for the finish. Here the planks are given without a second one.
    /// </summary>
    public static Room BunkRoom { get; } = new(new(Planks(Oak)), Pine, Denim)
    {
        // Two Bunks and a Cot, each 1.95 wide, already take 5.85 of wall between them, which
        // matters when adding to this list.
        Furniture = [Bunks, Stove, Cot, Washstand, Bunks],
        Clutter = [Nightstand, Valise, Stool, Bucket],
        Hangings = [Windows.Sash, Coats, Poster, BookShelf, Washing, Calendar],
        Lamp = CeilingLamps.Lantern,
    };

    /// <summary>
    /// Floor is set without Lamp. The two are independent, and each falls back to Room's own value
    /// when it is not named.
    /// </summary>
    public static Room Kitchen { get; } = new(new(Plaster(Sand), Tiles(Mist)), Pine, Wine)
    {
        Furniture = [Cooker, KitchenTable, Dresser, Washstand, Larder],
        Clutter = [Churn, Sack, Broom, Bucket],
        Hangings = [Windows.Curtained, Pans, Herbs, JarShelf, PlateShelf, WallClock],
        Floor = FloorCoverings.Rug,
    };

    public static Room TelegraphOffice { get; } = new(new(Stripes(Mist), Panels(Walnut)), Oak, Moss)
    {
        // Sign texts keep to capitals and spaces, the characters that SignWriting.Write can
        // handle. By SignWriting.Width, five letters such as WIRES come to (5 × 6 - 2) / 6, or
        // about 4.7 times the letter height.
        Furniture = [Telegraph, Pigeonholes, WritingDesk, Stove, LowBookcase],
        Clutter = [Chair, BookPile, CoatStand],
        Hangings = [Sign("WIRES"), Windows.Sash, Telephone, Map, WallClock, Notices, Calendar],
    };

    public static Room LuggageStore { get; } = new(new(Boards(Driftwood), Boards(Wine)), Oak, Denim)
    {
        // LuggageRack stands at both ends of the list, 3.2 wide in all. Its suitcases are sized
        // from the Sketch's random numbers, so two racks drawn by one Sketch come out with
        // different luggage.
        Furniture = [LuggageRack, Trolley, Suitcases, ShopCounter, LuggageRack],
        Clutter = [Valise, CoatStand, DressForm],
        Hangings = [Sign("LUGGAGE"), Windows.Barred, Coats, Poster, ParcelShelf, Calendar],
    };

    public static Room ParcelOffice { get; } = new(new(Plaster(Sage), Bricks(Clay)), Oak, Ochre)
    {
        // Seven letters make PARCELS 40 / 6, or about 6.7 times as wide as it is high by
        // SignWriting.Width. A longer word needs more wall or smaller letters.
        Furniture = [ShopCounter, ParcelRack, ParcelPile, Trolley, ParcelRack],
        Clutter = [Sack, Stool, Broom],
        Hangings = [Sign("PARCELS"), Windows.Sash, Notices, WallClock, ParcelShelf, Calendar],
    };

    public static Room Workshop { get; } = new(new(Bricks(Stone), Boards(Denim)), Oak, Denim)
    {
        // The Stool in Clutter is the Seating piece, 0.42 wide. Small pieces like it are what the
        // Clutter lists mostly hold.
        Furniture = [Workbench, Grindstone, Hoist, Sawhorse, Lumber],
        Clutter = [OilDrum, Stool, Bucket, Broom],
        Hangings = [Tools, Windows.Factory, JarShelf, Rope, Poster, Calendar],
        Floor = FloorCoverings.Shavings,
    };

    public static Room SawmillFloor { get; } = new(new(Boards(Oak)), Pine, Moss)
    {
        // Sawhorse, Lumber and Logs are shared with TimberLoft, so a change to one of those
        // drawings has to suit both rooms.
        Furniture = [SawBench, Logs, Lumber, Grindstone, Sawhorse],
        Clutter = [Barrel, Broom, Sack],
        Hangings = [Windows.Factory, Tools, Sign("TIMBER"), Rope, Windows.Sash],
        Lamp = CeilingLamps.Lantern,
        Floor = FloorCoverings.Shavings,
    };

    public static Room TimberLoft { get; } = new(new(Timbered(Burlap)), Oak, Moss)
    {
        // Lumber is named first and last, so the repeat is separated by the other pieces instead
        // of standing next to itself.
        Furniture = [Lumber, Logs, Sawhorse, Hoist, Sacks, Lumber],
        Clutter = [Barrel, Stool, Bucket],
        Hangings = [Windows.Round, Rope, Antlers, Tools, Windows.Boarded],
        Lamp = CeilingLamps.Lantern,
        Floor = FloorCoverings.Shavings,
    };

    public static Room SignalRoom { get; } = new(new(Boards(Sand), Panels(Moss)), Walnut, Wine)
    {
        // Armchair is upholstered in the Sketch's Cloth and stands on legs that stay Walnut
        // whatever the room's wood is.
        Furniture = [BlockInstruments, SpareSignal, Stove, WritingDesk, Armchair],
        Clutter = [Stool, Bucket, BookPile],
        Hangings = [TrackDiagram, Windows.Factory, Telephone, WallClock, Windows.Sash, Calendar],
    };

    /// <summary>
    /// Tank appears twice in Furniture, and the same piece is also used by BoilerRoom, Laundry and
    /// LampRoom.
    /// </summary>
    public static Room PumpRoom { get; } = new(new(Bricks(Mist), Tiles(Moss)), Driftwood, Denim)
    {
        Furniture = [Pump, Tank, Risers, Workbench, Tank],
        Clutter = [Bucket, OilDrum, Churn],
        Hangings = [Windows.Round, Gauges, Sign("WATER"), Windows.Factory, Rope],
        Floor = FloorCoverings.Cinders,
    };

    public static Room BoilerRoom { get; } = new(new(Bricks(Rust)), Walnut, Wine)
    {
        Furniture = [Boiler, CoalHeap, Risers, Tank, OreTub],
        Clutter = [OilDrum, Bucket, Broom],
        Hangings = [Gauges, Windows.Barred, Sign("STEAM"), Tools, Calendar],
        Lamp = CeilingLamps.Lantern,
        Floor = FloorCoverings.Cinders,
    };

    /// <summary>
    /// The tile colour is derived from Linen with a shade factor of 0.85, so it follows any change
    /// to Linen in the paints.
    /// </summary>
    public static Room Infirmary { get; } = new(new(Plaster(Mist), Tiles(Linen.Shaded(0.85f))), Driftwood, Sage)
    {
        // The two Cots, 1.95 wide each, are kept apart by the pieces between them. Their blankets
        // both use the Sketch's Cloth.
        Furniture = [Cot, FoldingScreen, BottleRack, Washstand, Cot, LinenPress],
        Clutter = [Nightstand, Stool, Bucket],
        Hangings = [Windows.Curtained, Sign("QUIET"), BottleShelf, Windows.Sash, WallClock, Notices],
        Lamp = CeilingLamps.Globe,
    };

    public static Room Saloon { get; } = new(new(Sprigs(Wine), Panels(Walnut)), Mahogany, Moss)
    {
        // Chair turns by a random angle of up to 30 degrees either way each time it is drawn, so
        // it need not face the room squarely.
        Furniture = [Bar, Piano, Dining, KegRack],
        Clutter = [Barrel, Stool, Chair],
        Hangings = [Sign("SALOON"), Antlers, Windows.Curtained, Mirror, Portrait, Landscape],
        Lamp = CeilingLamps.Chandelier,
        Floor = FloorCoverings.Rug,
    };

    public static Room Library { get; } = new(new(Stripes(Moss), Panels(Walnut)), Walnut, Wine)
    {
        // The bare Globe is a piece of furniture. The lamp of that name is written
        // CeilingLamps.Globe, and the qualifier is what keeps the two apart.
        Furniture = [Bookcase, Armchair, Fireplace, Bookcase, WritingDesk, NarrowBookcase, Globe],
        Clutter = [BookPile, Nightstand, Fern],
        Hangings = [Portrait, Windows.Curtained, Landscape, BookShelf, WallClock],
        Lamp = CeilingLamps.Chandelier,
        Floor = FloorCoverings.Rug,
    };

    public static Room MapRoom { get; } = new(new(Plain(Denim), Panels(Oak)), Oak, Ochre)
    {
        // NarrowBookcase is marked IsTall and LowBookcase is not, being only 0.85 high, so
        // swapping one for the other changes more than the width.
        Furniture = [ChartTable, Globe, Telescope, NarrowBookcase, LowBookcase, WritingDesk],
        Clutter = [BookPile, Stool, Chair],
        Hangings = [Map, Windows.Round, TrackDiagram, Windows.Sash, WallClock, BookShelf],
        Lamp = CeilingLamps.Globe,
        Floor = FloorCoverings.Rug,
    };

    public static Room HotelBedroom { get; } = new(new(Sprigs(Rose), Panels(Sand)), Mahogany, Plum)
    {
        // Nightstand counts as furniture here but as clutter in rooms such as BunkRoom. The list
        // that names a piece decides its role, not the piece.
        Furniture = [Bed, Nightstand, Washstand, FoldingScreen, Armchair, Suitcases],
        Clutter = [Fern, Valise, CoatStand],
        Hangings = [Windows.Curtained, Landscape, Mirror, Portrait, Windows.Curtained],
        Lamp = CeilingLamps.Globe,
        Floor = FloorCoverings.Rug,
    };

    /// <summary>
    /// Washing hangs twice, with other hangings between the two.
    /// </summary>
    public static Room Laundry { get; } = new(new(Bricks(Sand), Tiles(Denim)), Pine, Mist)
    {
        Furniture = [Washtub, Mangle, LinenPress, Tank, Washstand, Sacks],
        Clutter = [Bucket, Broom, Stool],
        Hangings = [Washing, Windows.Sash, JarShelf, Washing, Coats],
    };

    public static Room Pantry { get; } = new(new(Boards(Sage), Ashlar(Stone)), Oak, Ochre)
    {
        // Larder, Dresser and BottleRack are all tall pieces, and together they take 1.2 + 1.3 +
        // 1, or 3.5, of wall.
        Furniture = [Larder, Produce, Sacks, Barrels, Dresser, BottleRack],
        Clutter = [Churn, Sack, Broom],
        Hangings = [Herbs, Windows.Barred, JarShelf, Pans, PlateShelf],
        Lamp = CeilingLamps.Lantern,
        Floor = FloorCoverings.Leaves,
    };

    public static Room Cell { get; } = new(new(Ashlar(Slate)), Driftwood, Slate)
    {
        // Bars open and close the list, with the rest of the furniture written between them.
        Furniture = [Bars, WritingDesk, Stove, Bench, Bars],
        Clutter = [Bucket, Stool, Broom],
        Hangings = [Windows.Barred, Notices, Sign("JAIL"), Coats, Portrait],
        Lamp = CeilingLamps.Lantern,
    };

    public static Room ClockLoft { get; } = new(new(Timbered(Stone)), Walnut, Denim)
    {
        // Three pieces make this the shortest Furniture list of all the rooms.
        Furniture = [Bell, Clockwork, Workbench],
        Clutter = [Stool, Bucket, OilDrum],
        Hangings = [GreatClock, Rope, Windows.Round, WallClock, Tools],
        Lamp = CeilingLamps.Lantern,
    };

    public static Room Attic { get; } = new(new(Planks(Driftwood)), Walnut, Rose)
    {
        // With seven pieces, this list and Library's are the longest.
        Furniture = [RockingHorse, DressForm, Gramophone, Suitcases, Armchair, LongcaseClock, ParcelPile],
        Clutter = [BookPile, Valise, Chair],
        Hangings = [Windows.Round, Portrait, Windows.Boarded, Mirror, Landscape, Antlers],
        Lamp = CeilingLamps.Lantern,
    };

    public static Room EngineShed { get; } = new(new(Corrugated(Slate), Bricks(Clay)), Driftwood, Moss)
    {
        // Windows.Factory is listed twice, with the sign and the tools between.
        Furniture = [DrivingWheels, Hoist, Workbench, SpareSignal, Risers],
        Clutter = [OilDrum, Bucket, Barrel],
        Hangings = [Windows.Factory, Sign("DEPOT"), Tools, Windows.Factory, Rope, Gauges],
        Floor = FloorCoverings.Cinders,
    };

    public static Room CoalStore { get; } = new(new(Planks(Walnut), Ashlar(Slate)), Driftwood, Rust)
    {
        Furniture = [CoalHeap, OreTub, Sacks, CoalHeap, Logs],
        Clutter = [Bucket, Sack, Broom],
        Hangings = [Sign("COAL"), Windows.Boarded, Rope, Windows.Barred, Coats],
        Lamp = CeilingLamps.Lantern,
        Floor = FloorCoverings.Cinders,
    };

    /// <summary>
    /// Glazing is used without a colour, unlike the other surfaces. This is also the one room whose
    /// Hangings name no window.
    /// </summary>
    public static Room Greenhouse { get; } = new(new(Glazing, Bricks(Clay)), Driftwood, Rose)
    {
        Furniture = [PottingBench, Sapling, Bench, Produce, Sapling, PottingBench],
        Clutter = [Fern, Bucket, Sack],
        Hangings = [Herbs, JarShelf, Rope],
        Lamp = CeilingLamps.Globe,
        Floor = FloorCoverings.Leaves,
    };

    public static Room SortingRoom { get; } = new(new(Plaster(Burlap), Boards(Slate)), Oak, Wine)
    {
        // Each Pigeonholes is 1.6 wide and fills its holes with letters at random, so a pair drawn
        // by one Sketch does not repeat the same pattern.
        Furniture = [Pigeonholes, Sacks, ShopCounter, ParcelPile, Pigeonholes],
        Clutter = [Sack, Stool, BookPile],
        Hangings = [Sign("POST"), Windows.Sash, WallClock, Map, Notices, Calendar],
    };

    public static Room RadioRoom { get; } = new(new(Corrugated(Moss), Boards(Slate)), Walnut, Ochre)
    {
        // The space in ON AIR takes a full letter's advance but gets no strokes, so the sign is as
        // wide as one of six letters.
        Furniture = [Wireless, Transmitter, Cot, Gramophone, Transmitter],
        Clutter = [Chair, OilDrum, BookPile],
        Hangings = [Sign("ON AIR"), Map, Windows.Boarded, Gauges, WallClock, Telephone],
    };

    public static Room Chapel { get; } = new(new(Ashlar(Sand)), Walnut, Plum)
    {
        // The two Pews are neighbours here and take 3 of wall together.
        Furniture = [Altar, Pew, Pew, Piano],
        Clutter = [Fern, Chair, BookPile],
        Hangings = [Windows.Stained, Banner, Windows.Stained, Banner, Windows.Round],
        Lamp = CeilingLamps.Chandelier,
        Floor = FloorCoverings.Rug,
    };

    public static Room Smithy { get; } = new(new(Ashlar(Driftwood)), Walnut, Rust)
    {
        Furniture = [Forge, Anvil, Grindstone, Workbench, OreTub],
        Clutter = [Barrel, Bucket, Sack],
        Hangings = [Horseshoes, Tools, Windows.Boarded, Rope, Sign("FORGE")],
        Lamp = CeilingLamps.Lantern,
        Floor = FloorCoverings.Cinders,
    };

    public static Room StationmastersOffice { get; } = new(new(Sprigs(Denim), Panels(Mahogany)), Mahogany, Wine)
    {
        // Globe is in Clutter here, although Library and MapRoom list it as furniture.
        Furniture = [WritingDesk, Fireplace, LongcaseClock, Armchair, Bookcase],
        Clutter = [CoatStand, Fern, Globe],
        Hangings = [Portrait, Windows.Curtained, Map, Telephone, Landscape],
        Lamp = CeilingLamps.Globe,
        Floor = FloorCoverings.Rug,
    };

    public static Room DiningRoom { get; } = new(new(Stripes(Burlap), Panels(Walnut)), Walnut, Wine)
    {
        // TEA ROOM has eight characters with its space, which makes it 46 / 6, or about 7.7 times
        // its height: the widest sign among the rooms.
        Furniture = [Dining, Dresser, Stove, Dining, KitchenTable],
        Clutter = [Fern, Chair, CoatStand],
        Hangings = [Sign("TEA ROOM"), Windows.Curtained, Landscape, PlateShelf, WallClock, Poster],
        Lamp = CeilingLamps.Chandelier,
        Floor = FloorCoverings.Rug,
    };

    public static Room Parlour { get; } = new(new(Sprigs(Sage), Boards(Sand)), Oak, Plum)
    {
        // Sofa and Armchair share one drawing method in Seating, so a change to Upholstery alters
        // both.
        Furniture = [Sofa, Fireplace, Gramophone, Piano, Armchair, LongcaseClock],
        Clutter = [Fern, Nightstand, BookPile],
        Hangings = [Windows.Curtained, Landscape, Portrait, Mirror, BookShelf],
        Lamp = CeilingLamps.Globe,
        Floor = FloorCoverings.Rug,
    };

    public static Room GeneralStore { get; } = new(new(Planks(Sand), Boards(Denim)), Oak, Wine)
    {
        Furniture = [ShopCounter, Larder, Produce, Barrels, LinenPress, Sacks],
        Clutter = [Churn, Broom, DressForm],
        Hangings = [Sign("STORES"), Windows.Sash, Pans, Poster, BottleShelf, Rope],
        Lamp = CeilingLamps.Lantern,
    };

    public static Room Cellar { get; } = new(new(Bricks(Driftwood)), Oak, Wine)
    {
        // KegRack is at both ends, with BottleRack, 1 wide, and the other pieces between.
        Furniture = [KegRack, BottleRack, Barrels, KitchenTable, KegRack],
        Clutter = [Barrel, Sack, Churn],
        Hangings = [Windows.Barred, BottleShelf, Herbs, Rope, JarShelf],
        Lamp = CeilingLamps.Lantern,
        Floor = FloorCoverings.Cinders,
    };

    public static Room LampRoom { get; } = new(new(Boards(Slate), Bricks(Rust)), Oak, Moss)
    {
        // Each LanternRack shelf picks its lantern colours at random from three, so the two racks
        // need not match when one Sketch draws both.
        Furniture = [LanternRack, Workbench, SpareSignal, Tank, LanternRack],
        Clutter = [OilDrum, Stool, Bucket],
        Hangings = [Sign("LAMPS"), Windows.Sash, Coats, BottleShelf, Calendar],
        Lamp = CeilingLamps.Lantern,
    };

    public static Room Granary { get; } = new(new(Timbered(Sand), Planks(Driftwood)), Oak, Ochre)
    {
        Furniture = [Hopper, Sacks, Hoist, Grindstone, Sacks, Barrels],
        Clutter = [Sack, Broom, Bucket],
        Hangings = [Sign("GRAIN"), Windows.Round, Rope, Herbs, Windows.Sash],
        Lamp = CeilingLamps.Lantern,
        Floor = FloorCoverings.Shavings,
    };

    public static Room Concourse { get; } = new(new(Ashlar(Mist), Panels(Slate)), Walnut, Denim)
    {
        // Two Benches take 3.2 of wall. Clutter has just two entries here, where every other room
        // has three or four.
        Furniture = [Sapling, Bench, Trolley, Bench],
        Clutter = [Valise, Fern],
        Hangings = [Timetable, Windows.Factory, Poster, Map],
        Lamp = CeilingLamps.Chandelier,
        Floor = FloorCoverings.Papers,
    };

    public static Room Bookstall { get; } = new(new(Stripes(Clay), Boards(Walnut)), Oak, Moss)
    {
        // BookPile is written twice in Clutter as well, so repeats are not limited to Furniture.
        Furniture = [ShopCounter, NarrowBookcase, LowBookcase, ParcelPile, Bookcase],
        Clutter = [BookPile, Stool, BookPile],
        Hangings = [Sign("NEWS"), Notices, Poster, BookShelf, Windows.Sash],
        Lamp = CeilingLamps.Globe,
        Floor = FloorCoverings.Papers,
    };

    public static Room MusicRoom { get; } = new(new(Sprigs(Plum), Panels(Sand)), Mahogany, Ochre)
    {
        Furniture = [Piano, Gramophone, Sofa, FoldingScreen, Dining],
        Clutter = [Fern, Chair, Nightstand],
        Hangings = [Windows.Curtained, Mirror, Banner, Windows.Curtained, Portrait],
        Lamp = CeilingLamps.Chandelier,
        Floor = FloorCoverings.Rug,
    };

    public static Room Observatory { get; } = new(new(Sprigs(Slate), Ashlar(Stone)), Walnut, Denim)
    {
        // GreatTelescope is a different piece from the Telescope in MapRoom, as StarChart is from
        // Map.
        Furniture = [GreatTelescope, Globe, ChartTable, Armchair, Stove],
        Clutter = [BookPile, Stool, Nightstand],
        Hangings = [StarChart, Windows.Round, Gauges, BookShelf, Calendar],
        Lamp = CeilingLamps.Lantern,
        Floor = FloorCoverings.Papers,
    };

    public static Room AssayOffice { get; } = new(new(Plaster(Stone), Tiles(Rust)), Walnut, Moss)
    {
        // BottleRack is the tall Shelving piece, while BottleShelf in other rooms is a hanging.
        // The similar names belong to different lists.
        Furniture = [ShopCounter, OreTub, BottleRack, Stove, WritingDesk],
        Clutter = [Sack, Bucket, Stool],
        Hangings = [Sign("ASSAY"), Windows.Barred, Map, JarShelf, Notices],
        Lamp = CeilingLamps.Globe,
        Floor = FloorCoverings.Cinders,
    };
}
