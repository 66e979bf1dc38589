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
        "marching-squares", "Marching squares", "Drag to dig the marbles a way down.\n1 and 2 pick a spade, and R starts over.", Build)
    {
        // Leaning back a little keeps the marbles in the sheet.
        Setup = () => Physics.Gravity += Vector3.Forward * 2,
    };

    private static IEnumerable<Entity> Build()
    {
        var soil = Strata.In(new(new(0, 0, DEPTH), new(s_Size, 2 * DEPTH)), 5.6f, UiColors.Green, Color.Hex(0xF5B566), Color.Hex(0xDB8F4C));
        var sheet = new MarchingSquaresGrid { m_WorldSize = s_Size, m_Resolution = 8, m_MaxChunkSize = 10, m_Material = soil };
        var controls = new MarchingSquaresDebugControls { m_Grid = sheet, m_CircleRadius = 0.45f, m_RectangleSize = new(0.7f) };

        var tick = Ui.Icon(Icons.Check, 90).Anchored(Anchor.TopRight, -24, -14);
        var panel = Ui.Panel(1000, 240).Docked(Anchor.Bottom, 0, 36).With(
            Ui.Row(26,
                Spade("Round", DigMethod.Circle).OnKey(Key.Digit1).With(tick),
                Spade("Square", DigMethod.Rectangle).OnKey(Key.Digit2),
                Ui.IconButton(Icons.Retry, ButtonStyle.Primary, () => Scene.Load(Scene.Index)).OnKey(Key.R)).Anchored(Anchor.Center, 0, 6));

        return
        [
            SampleFrame.MainCamera(new() { FieldOfView = 40 }).At(0, 2.9f, -15.6f).Rotated(9.8f, 0, 0),
            new Entity("Sun") { new Sun { ShadowStrength = 0 } }.Rotated(35, 25, 0),
            new Entity("Sheet") { sheet, new MarchingSquaresDepth { m_DepthVector = Vector3.Forward * DEPTH, m_DepthMaterial = soil }, controls },
            Case(),
            Marbles(),
            SampleFrame.Page(panel),
        ];

        Entity Spade(string name, DigMethod method)
        {
            var entity = Ui.Button(name, ButtonStyle.Secondary).Sized(340, 152).Part(out Button button);
            button.Clicked += () => controls.m_DigMethod = method;
            button.Clicked += () => entity.Add(tick);
            return entity;
        }
    }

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
        var (mesh, material) = (Sphere(RADIUS, 14, 8).Build(), Material.Lit(Color.White));
        Color[] colors = [UiColors.Red, UiColors.Gold, UiColors.Purple, Color.White, UiColors.Orange, UiColors.DeepBlue, UiColors.Red];
        return new Entity("Marbles").With(colors.Select((color, i) => new Entity("Marble")
        {
            new MeshRenderer(mesh, material) { Tint = color },
            new SphereCollider { Radius = RADIUS },
            new RigidBody { Friction = 0, Bounciness = 0.3f },
        }.At((i - 3) * 0.46f, s_Size.Y / 2 + RADIUS, DEPTH - RADIUS)));
    }
}
