/*
 * Lays out flat tiles and panels that fill the road's width and one bay of its length, with a
 * plain strip along both edges. A pattern has to end exactly at the bay's ends, because the bay is
 * the unit that repeats. TrackModels.Road stretches a bay along z, so the lengths here hold before
 * that.
 */
using static Engine.Shapes;
using static quillfen.JAQ.Content.Kit;
using static quillfen.JAQ.Content.TrackModels;

namespace quillfen.JAQ.Content;

/// <summary>The patterns of the road, each one bay long and centred. All have something that runs across, to show the speed.</summary>
internal static class Pavings
{
    private const float MARGIN = 0.45f;
    /// <summary>
    /// The pattern reaches 9.15 to each side, and Margins covers the rest up to 9.6.
    /// </summary>
    private const float INNER = HALF_WIDTH - MARGIN;
    private const float HALF_BAY = BAY_LENGTH / 2;

    /// <summary>Dashes between the five lanes.</summary>
    public static MeshBuilder Highway(Color light, Color dark, Color dashes, Color margins) => Group(
        Group(2, i => Tile(INNER * 2, HALF_BAY).Painted(i == 0 ? light : dark).At(0, 0, (i - 0.5f) * HALF_BAY)),
        Tile(0.26f, 3.6f).Painted(dashes).Repeated(4, new(Prop.LANE_WIDTH, 0, 0)).At(0, 0.02f, -HALF_BAY / 2),
        Margins(margins));

    public static MeshBuilder Boardwalk(Color light, Color dark, Color gaps)
    {
        const int PLANKS = 6;
        const float PITCH = BAY_LENGTH / PLANKS;
        const float GAP = 0.14f;
        return Group(Group(PLANKS, i => Plank(i).At(0, 0, (i + 0.5f) * PITCH - HALF_BAY)), Margins(gaps));

        MeshBuilder Plank(int i)
        {
            // Multiplying by 5 modulo 6 scatters the joints without repeats: -6, 6, 3.6, 1.2,
            // -1.2, -3.6. All stay within INNER, so neither half gets a negative width. The halves
            // take neighbouring shades, which makes the joint visible.
            var joint = (i * 5 % PLANKS - 2.5f) * 2.4f;
            return Group(
                Tile(INNER + joint, PITCH - GAP).Painted(Color.Lerp(light, dark, i % 3 / 2f)).At((joint - INNER) / 2, 0, GAP / 2),
                Tile(INNER - joint, PITCH - GAP).Painted(Color.Lerp(light, dark, (i + 1) % 3 / 2f)).At((joint + INNER) / 2, 0, GAP / 2),
                Tile(INNER * 2, GAP).Painted(gaps).At(0, 0, (GAP - PITCH) / 2));
        }
    }

    /// <summary>Broad arrowheads that point the way.</summary>
    public static MeshBuilder Arrows(Color light, Color dark, Color margins)
    {
        // This may not exceed HALF_BAY, or the arrow's tip, now at 5 + 4 = 9, would leave the bay
        // of 10. The dark panels share the chevron's edges, so they have to use the same rise.
        const float RISE = 4;
        return Group(
            Group(
                Panel(new(-INNER, 0), new(INNER, 0), new(0, RISE)).Painted(dark),
                Chevron(INNER * 2, RISE, HALF_BAY).Painted(light),
                Panel(new(0, HALF_BAY + RISE), new(INNER, HALF_BAY), new(INNER, BAY_LENGTH), new(0, BAY_LENGTH)).Painted(dark).Mirrored())
                .OnFloor(0).At(0, 0, -HALF_BAY),
            Margins(margins));
    }

    public static MeshBuilder Diamonds(Color light, Color dark, Color margins)
    {
        const int COLUMNS = 4;
        const float HALF = INNER / COLUMNS;
        const float QUARTER = HALF_BAY / 2;
        // One triangle, mirrored and then flipped, fills the four corners that the diamond leaves
        // in its cell.
        var corner = Panel(new(0, QUARTER), new(HALF, 0), new(HALF, QUARTER)).Painted(dark).Mirrored();
        var cell = Group(Panel(new(0, -QUARTER), new(HALF, 0), new(0, QUARTER), new(-HALF, 0)).Painted(light), corner, corner.Scaled(1, -1, 1));
        return Group(cell.Repeated(COLUMNS, new(HALF * 2, 0, 0)).Repeated(2, new(0, HALF_BAY, 0)).OnFloor(0), Margins(margins));
    }

    private static MeshBuilder Margins(Color color) => Tile(MARGIN, BAY_LENGTH).Painted(color).At(HALF_WIDTH - MARGIN / 2, 0, 0).Mirrored();
}
