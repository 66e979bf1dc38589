/*
 * Stands a sheet of soil in an open-fronted case, with marbles on its top edge that roll down as
 * the player digs. The sheet faces the camera at z = 0 and the soil reaches back to DEPTH; this
 * and s_Size also place the case and the marbles, so they move together. Two buttons switch the
 * digging shape on the controls, and the third reloads the scene, which restores marbles as well
 * as soil.
 */
using Engine.UI;
using Tessel.MarchingSquares;
using Tessel.MarchingSquares.Demo;
using Tessel.Theme;
using static Engine.Shapes;
using static Tessel.MarchingSquares.Demo.MarchingSquaresDebugControls;

namespace Tessel.Samples;

/// <summary>A flat terrain to reshape with the pointer.</summary>
public static class MarchingSquaresSample
{
    private const float DEPTH = 0.7f;

    private static readonly Vector2 s_Size = new(5, 6.4f);

    public static Sample Definition { get; } = new(
        "marching-squares", "Marching squares", "Drag to dig the marbles a way down. Pick a spade,\nRound (1) or Square (2); the round arrow (R) starts over.", Build)
    {
        // Leaning back a little keeps the marbles in the sheet.
        Setup = () => Physics.Gravity += Vector3.Forward * 2,
    };

    private static IEnumerable<Entity> Build()
    {
        // The box is twice as deep as the soil and centred on its back, from z = 0 to 1.4. The
        // soil fills only the front half, so it keeps darkening all the way to its back at 0.7,
        // the deepest place in the box.
        var soil = Strata.In(new(new(0, 0, DEPTH), new(s_Size, 2 * DEPTH)), 5.6f, UiColors.Green, Color.Hex(0xF5B566), Color.Hex(0xDB8F4C));
        var sheet = new MarchingSquaresGrid { m_WorldSize = s_Size, m_Resolution = 8, m_MaxChunkSize = 10, m_Material = soil };
        var controls = new MarchingSquaresDebugControls { m_Grid = sheet, m_CircleRadius = 0.45f, m_RectangleSize = new(0.7f) };

        // Spade captures the controls, so they have to be assigned before this call.
        var (round, square) = (Spade("Round", DigMethod.Circle, Key.Digit1), Spade("Square", DigMethod.Rectangle, Key.Digit2));
        var panel = Ui.Panel(1000, 240).Docked(Anchor.Bottom, 0, 36).With(
            Ui.Row(26,
                round,
                square,
                Ui.IconButton(Icons.Retry, ButtonStyle.Primary, () => Scene.Load(Scene.Index)).OnKey(Key.R))
                .Anchored(Anchor.Center, 0, 6))
            .ShowingChosen(() => controls.m_DigMethod == DigMethod.Circle ? 0 : 1, round, square);

        return
        [
            SampleFrame.MainCamera(new() { FieldOfView = 40 }).At(0, 2.9f, -15.6f).Rotated(9.8f, 0, 0),
            new Entity("Sun") { new Sun { ShadowStrength = 0 } }.Rotated(35, 25, 0),
            new Entity("Sheet") { sheet, new MarchingSquaresDepth { m_DepthVector = Vector3.Forward * DEPTH, m_DepthMaterial = soil }, controls },
            Case(),
            Marbles(),
            SampleFrame.Page(panel),
        ];

        Entity Spade(string name, DigMethod method, Key key) =>
            Ui.Button(name, ButtonStyle.Secondary, () => controls.m_DigMethod = method).Sized(340, 152).OnKey(key);
    }

    /// <summary>
    /// The back board is 0.2 thick and centred 0.1 behind DEPTH, so its face closes the soil's
    /// back. The side boards reach up to y = 4.3, above the soil's top at 3.2, to hold in the
    /// marbles that start there. The last box has no renderer: it carries the back wall on above
    /// the soil, unseen.
    /// </summary>
    private static Entity Case() => new("Case")
    {
        Board(new(s_Size, 0.2f), Color.Hex(0x573330)).At(0, 0, DEPTH + 0.1f),
        Board(new(s_Size.X + 0.6f, 0.3f, DEPTH + 0.5f), Color.White).At(0, -s_Size.Y / 2 - 0.12f, DEPTH / 2),
        Board(new(0.3f, s_Size.Y + 1.2f, DEPTH + 0.4f), Color.White).At(-s_Size.X / 2 - 0.12f, 0.5f, DEPTH / 2),
        Board(new(0.3f, s_Size.Y + 1.2f, DEPTH + 0.4f), Color.White).At(s_Size.X / 2 + 0.12f, 0.5f, DEPTH / 2),
        new Entity("Back of the top") { new BoxCollider { Size = new(s_Size.X, 1, 0.2f) } }.At(0, s_Size.Y / 2 + 0.5f, DEPTH + 0.1f),
    };

    private static Entity Board(Vector3 size, Color color) =>
        new("Board") { new MeshRenderer(Box(size.X, size.Y, size.Z, 0.08f).Build(), Material.Lit(color)), new BoxCollider { Size = size } };

    private static Entity Marbles()
    {
        const float RADIUS = 0.2f;
        // One mesh and one material serve all the marbles; only the tint differs.
        var (mesh, material) = (Sphere(RADIUS, 14, 8).Build(), Material.Lit(Color.White));
        Color[] colors = [UiColors.Red, UiColors.Gold, UiColors.Purple, Color.White, UiColors.Orange, UiColors.DeepBlue, UiColors.Red];
        // Seven marbles stand in a row from x = -1.38 to 1.38. The step of 0.46 exceeds their
        // diameter of 0.4, so they start apart. They touch the soil's top and the back wall. The 3
        // is the middle index, and has to change with the number of colours to keep the row
        // centred.
        return new Entity("Marbles").With(colors.Select((color, i) => new Entity("Marble")
        {
            new MeshRenderer(mesh, material) { Tint = color },
            new SphereCollider { Radius = RADIUS },
            new RigidBody { Friction = 0, Bounciness = 0.3f },
        }.At((i - 3) * 0.46f, s_Size.Y / 2 + RADIUS, DEPTH - RADIUS)));
    }
}
