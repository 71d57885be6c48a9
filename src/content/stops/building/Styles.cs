/*
 * Holds the fixed looks a stop can be given, as shared read-only values that combine claddings, a
 * roof shape and accent colours. StoreyModel takes its walls, floors, paving and frame from the
 * chosen style, and Roofs switches on Roof to decide which geometry to build. The roof shape also
 * decides how much of Roofing shows, so a change to one field can make another matter more or
 * less.
 */
using Whistlestop.Content.Furnishing;
using static Whistlestop.Content.Stops.Building.Cladding;

namespace Whistlestop.Content.Stops.Building;

/// <summary>One for each stop, so that no two look alike.</summary>
internal static class Styles
{
    /// <summary>
    /// A pitched roof is laid with Roofing.Cover on its front slope, so the tiles themselves show
    /// there; the rear slope is a plain surface in the Frame colour.
    /// </summary>
    public static readonly BuildingStyle Clapboard = new()
    {
        Walls = Clapboards(0xE0D0A8),
        Masonry = Stones(0x8F8676),
        Roofing = Tiles(0xA85A48),
        Roof = RoofShape.Pitched,
        Floors = Planks(0xA07C56),
        Paving = Planks(0x9A8468),
        LampPost = LampPosts.Street,
        Frame = Color.Hex(0x6B4A38),
        Trim = Color.Hex(0xEFE6D0),
        Livery = Color.Hex(0x5B548F),
    };

    /// <summary>
    /// Gabled roofs, like the gambrel, sawtooth and barrel ones below, take just the colour from
    /// Roofing, not its tiles.
    /// </summary>
    public static readonly BuildingStyle LogCabin = new()
    {
        Walls = Logs(0x96704A),
        Masonry = Stones(0x78807A),
        Roofing = Tiles(0x58754F),
        Roof = RoofShape.Gabled,
        Floors = Planks(0xB39568),
        Paving = Planks(0x80694E),
        LampPost = LampPosts.Rustic,
        Frame = Color.Hex(0x54402F),
        Trim = Color.Hex(0xCDB083),
        Livery = Color.Hex(0x3F6140),
    };

    /// <summary>
    /// Roofs draws a flat roof from Walls and Trim alone, so Roofing has no effect on it; Trim
    /// colours the row of triangles.
    /// </summary>
    public static readonly BuildingStyle Adobe = new()
    {
        Walls = Plaster(0xE2B88C),
        Masonry = Stones(0xA86A4C),
        Roofing = Tiles(0xB06A48),
        Roof = RoofShape.Flat,
        Floors = Flagstones(0xB57A58),
        Paving = Flagstones(0xD0AC84),
        LampPost = LampPosts.Rustic,
        Frame = Color.Hex(0x70492F),
        Trim = Color.Hex(0x5E9C9A),
        Livery = Color.Hex(0x9A4632),
    };

    /// <summary>
    /// At a stop with snowy scenery the gables are covered in the Snow paint, and this Roofing
    /// colour does not appear on them.
    /// </summary>
    public static readonly BuildingStyle Chalet = new()
    {
        Walls = Boards(0x74503C),
        Masonry = Stones(0x7C8598),
        Roofing = Tiles(0xE6EDF8),
        Roof = RoofShape.Gabled,
        Floors = Planks(0xA9805A),
        Paving = Flagstones(0xC4CEE0),
        LampPost = LampPosts.Rustic,
        Frame = Color.Hex(0x47322A),
        Trim = Color.Hex(0xB5544A),
        Livery = Color.Hex(0x8C3A38),
    };

    /// <summary>
    /// The with expression copies the cladding, so the larger paving bricks leave Masonry at its
    /// usual size.
    /// </summary>
    public static readonly BuildingStyle Brickworks = new()
    {
        Walls = Bricks(0x9A5646),
        Masonry = Bricks(0x66625F),
        Roofing = Tiles(0x545C68),
        Roof = RoofShape.Sawtooth,
        Floors = Flagstones(0x85837C),
        Paving = Bricks(0x7E7B76) with { Width = 0.32f, Length = 0.55f },
        LampPost = LampPosts.Yard,
        Frame = Color.Hex(0x3A434C),
        Trim = Color.Hex(0x8E9BA0),
        Livery = Color.Hex(0x2A303B),
    };

    /// <summary>
    /// Frame is lighter than the walls here, and it also colours ceilings, front beams and
    /// brackets.
    /// </summary>
    public static readonly BuildingStyle RedBarn = new()
    {
        Walls = Boards(0xA84A40),
        Masonry = Stones(0x9A917E),
        Roofing = Tiles(0x6E7580),
        Roof = RoofShape.Gambrel,
        Floors = Planks(0xBC9F68),
        Paving = Flagstones(0xA89C82),
        LampPost = LampPosts.Street,
        Frame = Color.Hex(0xD9CFB8),
        Trim = Color.Hex(0xEFE6D0),
        Livery = Color.Hex(0x8A6424),
    };

    public static readonly BuildingStyle Riverside = new()
    {
        Walls = Stones(0xA4AC9E),
        Masonry = Stones(0x66756C),
        Roofing = Tiles(0x4F6A86),
        Roof = RoofShape.Pitched,
        Floors = Planks(0x8C7860),
        Paving = Flagstones(0x8A948A),
        LampPost = LampPosts.Street,
        Frame = Color.Hex(0x3F5A6C),
        Trim = Color.Hex(0xDDE2DA),
        Livery = Color.Hex(0x34567C),
    };

    public static readonly BuildingStyle Corrugated = new()
    {
        Walls = Sheets(0x6FA092),
        Masonry = Stones(0x8A5A44),
        Roofing = Tiles(0x9A5636),
        Roof = RoofShape.Barrel,
        Floors = Planks(0x8E7A66),
        Paving = Planks(0x8F7862),
        LampPost = LampPosts.Yard,
        Frame = Color.Hex(0x6A3E2C),
        Trim = Color.Hex(0xC98A54),
        Livery = Color.Hex(0x2F625A),
    };

    /// <summary>
    /// The mansard shape is what brings dormers: their bodies take Trim and their windows Frame.
    /// </summary>
    public static readonly BuildingStyle Ashlar = new()
    {
        Walls = Stones(0xD8CFC0),
        Masonry = Stones(0x666F88),
        Roofing = Tiles(0x4E7F7A),
        Roof = RoofShape.Mansard,
        Floors = Flagstones(0xBDB2A6) with { Variation = 0.16f },
        Paving = Flagstones(0x9AA5BE),
        LampPost = LampPosts.Globes,
        Frame = Color.Hex(0x8F8A90),
        Trim = Color.Hex(0xE4D3A0),
        Livery = Color.Hex(0x2C3868),
    };
}
