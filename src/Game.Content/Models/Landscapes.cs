/*
 * Lists the landscapes in the order in which the levels pass through them, and picks the one for
 * the player's level. Current reads the level from the saved record on every call and falls back
 * to the first entry if the record is missing, of another type or has a negative level. An entry
 * holds its colours as values, but its road, plants, buildings and flotsam as functions that build
 * shapes from Landmarks and Pavings only when they are called.
 */
using Tessel.Templates.Core;
using static quillfen.JAQ.Content.Landmarks;
using static quillfen.JAQ.Content.Palette;

namespace quillfen.JAQ.Content;

/// <summary>What the levels travel through. Each road is duller than anything that stands on it, and darker than a shot.</summary>
public static class Landscapes
{
    /// <summary>
    /// Levels count from 0, and the integer division comes before the remainder. Level 7 gives 7 /
    /// 3 = 2, the Glacier; level 20 gives 6, which wraps round the six entries to 0, the Lagoon. A
    /// change here moves the landscape of nearly every level.
    /// </summary>
    private const int LEVELS_EACH = 3;

    /// <summary>
    /// The list is built once, and it has to be: each landscape caches its own meshes, so a new
    /// list on each read would make them all again. The order is the order of travel, so an entry
    /// inserted in the middle shifts those after it to later levels. Any number of entries above
    /// zero works, as Current wraps by the count.
    /// </summary>
    public static IReadOnlyList<Landscape> All { get; } =
    [
        new()
        {
            // The colour groups are matched by position, and as every part is a Color, a swap
            // compiles unnoticed. Land here reads beach Sand, cliff Wood, rim Green, top Lime. A
            // plant that is named twice, like the palm, takes two of the turns and is therefore
            // seen more often.
            Name = "Lagoon",
            Sky = (Hex(0x2F8FFF), Hex(0xBDEBFF)),
            Distance = (Hex(0x5FB2F0), Hex(0x62D2B4), Snow),
            Water = (Hex(0x1FB4EE), Shallows, Ice),
            Land = (Sand, Wood, Green, Lime),
            Kerb = (Orange, Snow),
            Paving = () => Pavings.Highway(Hex(0x7F97BA), Hex(0x748CB2), Snow, Gold),
            Plants = () => [Palm(), Tree(Green), Palm(), Tree(Pink), Tree(Lime)],
            Buildings = () => [Lighthouse(), House(Red), House(Blue), Windmill()],
            Flotsam = () => [Sailboat(Red), Rocks(Steel), Sailboat(Gold)],
        },
        new()
        {
            Name = "Sunset",
            Sky = (Hex(0x8A63E8), Hex(0xFFCDA6)),
            Distance = (Hex(0xF09A94), Hex(0xD9779F), Hex(0xFFE3D0)),
            Water = (Hex(0x6486EE), Hex(0x8FC4F5), Hex(0xFFE0C4)),
            Land = (Sand, Bark, Wood, Hex(0xD5CC45)),
            Kerb = (Teal, Cream),
            Paving = () => Pavings.Boardwalk(Hex(0xBE8657), Hex(0xA97148), Hex(0x7A4B33)),
            Plants = () => [Tree(Orange), Tree(Red), Pine(Green), Tree(Gold), Tree(Orange)],
            Buildings = () => [Windmill(), House(Teal), House(Wine), Lighthouse()],
            Flotsam = () => [Sailboat(Orange), Sailboat(Teal), Rocks(Masonry)],
        },
        new()
        {
            Name = "Glacier",
            Sky = (Hex(0x4AA8F0), Hex(0xE2F6FF)),
            Distance = (Hex(0x93BDEB), Snow, Snow),
            Water = (Hex(0x1E6FD0), Hex(0x55C4F2), Snow),
            Land = (Ice, Hex(0x6FB6EE), Steel, Snow),
            Kerb = (Navy, Snow),
            Paving = () => Pavings.Arrows(Hex(0x77B4D4), Hex(0x69A5CA), Snow),
            Plants = () => [Pine(Snow), Pine(Green), Pine(Snow)],
            Buildings = () => [Snowman(), House(Red), House(Snow), Lighthouse()],
            Flotsam = () => [Rocks(Snow), Rocks(Ice), Sailboat(Red)],
        },
        new()
        {
            Name = "Candy",
            Sky = (Hex(0x58C3FF), Hex(0xFFE4F3)),
            Distance = (Hex(0xE2B4F5), Snow, Snow),
            Water = (Hex(0xFF86BC), Hex(0xFFBBDA), Snow),
            Land = (Cream, Bark, Snow, Hex(0x86EFC8)),
            Kerb = (Pink, Snow),
            Paving = () => Pavings.Diamonds(Hex(0xB57D58), Hex(0xA06A4A), Cream),
            Plants = () => [Lollipop(Red), Tree(Lilac), Lollipop(Blue), Tree(Lemon), Lollipop(Orange)],
            Buildings = () => [Cupcake(Pink), House(Pink), House(Teal), Cupcake(Lemon)],
            Flotsam = () => [Doughnut(Shallows), Doughnut(Lemon), Rocks(Cream)],
        },
        new()
        {
            Name = "Desert",
            Sky = (Hex(0x2FA0FF), Hex(0xFFF0D8)),
            Distance = (Hex(0xF3C08A), Hex(0xE89A6C), Snow),
            Water = (Hex(0xF7C35F), Hex(0xFFDD8E), Hex(0xE0A046)),
            Land = (Hex(0xE8964C), Hex(0xC9603A), Hex(0xE07C45), Hex(0xF5AE62)),
            Kerb = (Teal, Snow),
            Paving = () => Pavings.Highway(Hex(0xA38A88), Hex(0x987E7E), Lemon, Snow),
            Plants = () => [Cactus(), Palm(), Cactus()],
            Buildings = () => [Pyramid(), House(Teal), House(Orange), Pyramid()],
            Flotsam = () => [Rocks(Wood), Cactus(), Rocks(Masonry)],
        },
        new()
        {
            Name = "Twilight",
            Sky = (Hex(0x1B1A5E), Hex(0xB268D6)),
            Distance = (Hex(0x6243AE), Hex(0x4A3596), Hex(0x9A7BE0)),
            Water = (Hex(0x2B2F96), Hex(0x3F74DC), Shallows),
            Land = (Lilac, Plum, Navy, Teal),
            Kerb = (Shallows, Navy),
            Paving = () => Pavings.Arrows(Hex(0x5C69A6), Hex(0x515C99), Shallows),
            Plants = () => [Toadstool(Pink), Crystal(Ice), Toadstool(Shallows), Pine(Teal), Crystal(Pink)],
            Buildings = () => [Lighthouse(), House(Violet), House(Navy), Toadstool(Orange).Scaled(1.8f)],
            Flotsam = () => [Rocks(Slate), Sailboat(Lemon), Crystal(Shallows)],
        },
    ];

    /// <summary>That of the level which the record is at. Without a record, or with one that is yet to be mended, the first.</summary>
    public static Landscape Current => All[BaseData.Instance is Data { Level: >= 0 } record ? record.Level / LEVELS_EACH % All.Count : 0];

    /// <summary>
    /// Takes the colour as 0xRRGGBB, without an alpha part.
    /// </summary>
    private static Color Hex(uint rgb) => Color.Hex(rgb);
}
