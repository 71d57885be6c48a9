using static Whistlestop.Content.Furnishing.Facings;
using static Whistlestop.Content.Furnishing.Paints;

namespace Whistlestop.Content.Furnishing;

/// <summary>The interiors along the line.</summary>
public static class Rooms
{
    public static Room WaitingRoom { get; } =
        new("Waiting room", new(Stripes(Sage), Panels(Oak)), Oak, Wine);

    public static Room TicketOffice { get; } =
        new("Ticket office", new(Plaster(Sand), Boards(Moss)), Walnut, Moss);

    public static Room BunkRoom { get; } =
        new("Bunk room", new(Planks(Oak)), Pine, Denim);

    public static Room Kitchen { get; } =
        new("Kitchen", new(Plaster(Sand), Tiles(Mist)), Pine, Wine);

    public static Room TelegraphOffice { get; } =
        new("Telegraph office", new(Stripes(Mist), Panels(Walnut)), Oak, Moss);

    public static Room LuggageStore { get; } =
        new("Luggage store", new(Boards(Driftwood), Boards(Wine)), Oak, Denim);

    public static Room ParcelOffice { get; } =
        new("Parcel office", new(Plaster(Sage), Bricks(Clay)), Oak, Ochre);

    public static Room Workshop { get; } =
        new("Workshop", new(Bricks(Stone), Boards(Denim)), Oak, Denim);

    public static Room SawmillFloor { get; } =
        new("Sawmill floor", new(Boards(Oak)), Pine, Moss);

    public static Room TimberLoft { get; } =
        new("Timber loft", new(Timbered(Burlap)), Oak, Moss);

    public static Room SignalRoom { get; } =
        new("Signal room", new(Boards(Sand), Panels(Moss)), Walnut, Wine);

    public static Room PumpRoom { get; } =
        new("Pump room", new(Bricks(Mist), Tiles(Moss)), Driftwood, Denim);

    public static Room BoilerRoom { get; } =
        new("Boiler room", new(Bricks(Rust)), Walnut, Wine);

    public static Room Infirmary { get; } =
        new("Infirmary", new(Plaster(Mist), Tiles(Linen.Shaded(0.85f))), Driftwood, Sage);

    public static Room Saloon { get; } =
        new("Saloon", new(Sprigs(Wine), Panels(Walnut)), Mahogany, Moss);

    public static Room Library { get; } =
        new("Library", new(Stripes(Moss), Panels(Walnut)), Walnut, Wine);

    public static Room MapRoom { get; } =
        new("Map room", new(Plain(Denim), Panels(Oak)), Oak, Ochre);

    public static Room HotelBedroom { get; } =
        new("Hotel bedroom", new(Sprigs(Rose), Panels(Sand)), Mahogany, Plum);

    public static Room Laundry { get; } =
        new("Laundry", new(Bricks(Sand), Tiles(Denim)), Pine, Mist);

    public static Room Pantry { get; } =
        new("Pantry", new(Boards(Sage), Ashlar(Stone)), Oak, Ochre);

    public static Room Cell { get; } =
        new("Cell", new(Ashlar(Slate)), Driftwood, Slate);

    public static Room ClockLoft { get; } =
        new("Clock loft", new(Timbered(Stone)), Walnut, Denim);

    public static Room Attic { get; } =
        new("Attic", new(Planks(Driftwood)), Walnut, Rose);

    public static Room EngineShed { get; } =
        new("Engine shed", new(Corrugated(Slate), Bricks(Clay)), Driftwood, Moss);

    public static Room CoalStore { get; } =
        new("Coal store", new(Planks(Walnut), Ashlar(Slate)), Driftwood, Rust);

    public static Room Greenhouse { get; } =
        new("Greenhouse", new(Glazing, Bricks(Clay)), Driftwood, Rose);

    public static Room SortingRoom { get; } =
        new("Sorting room", new(Plaster(Ochre), Boards(Slate)), Oak, Wine);

    public static Room RadioRoom { get; } =
        new("Radio room", new(Corrugated(Moss), Boards(Slate)), Walnut, Ochre);

    public static Room Chapel { get; } =
        new("Chapel", new(Ashlar(Sand)), Walnut, Plum);

    public static Room Smithy { get; } =
        new("Smithy", new(Ashlar(Driftwood)), Walnut, Rust);

    public static Room StationmastersOffice { get; } =
        new("Stationmasters office", new(Sprigs(Denim), Panels(Mahogany)), Mahogany, Wine);

    public static Room DiningRoom { get; } =
        new("Dining room", new(Stripes(Ochre), Panels(Walnut)), Walnut, Wine);

    public static Room Parlour { get; } =
        new("Parlour", new(Sprigs(Sage), Boards(Sand)), Oak, Plum);

    public static Room GeneralStore { get; } =
        new("General store", new(Planks(Sand), Boards(Denim)), Oak, Wine);

    public static Room Cellar { get; } =
        new("Cellar", new(Bricks(Driftwood)), Oak, Wine);

    public static Room LampRoom { get; } =
        new("Lamp room", new(Boards(Slate), Bricks(Rust)), Oak, Moss);
}
