/*
 * Sets a block of cake on a stand, to be dug into and filled up with the mouse. One grid is shared
 * by the controls, which edit it, and the button, which resets it. The size given to the grid also
 * sets the box of its layered material and the height of the stand, so the three stay in step.
 */
using Engine.UI;
using Tessel.MarchingCubes;
using Tessel.MarchingCubes.Demo;
using Tessel.Theme;
using static Engine.Shapes;

namespace Tessel.Samples;

/// <summary>A solid volume to reshape with the pointer.</summary>
public static class MarchingCubesSample
{
    public static Sample Definition { get; } = new(
        "marching-cubes", "Marching cubes", "Left button: dig. Right button: fill. R: new cake.\nAlt + drag: orbit. Wheel: zoom.", Build);

    private static IEnumerable<Entity> Build()
    {
        var size = new Vector3(1, 1.5f, 1);
        var cake = new MarchingCubesGrid
        {
            m_AutoInitialize = true,
            m_WorldSize = size,
            m_Resolution = 20,
            m_MaxChunkSize = 10,
            m_RoundedRectangleRadius = 1,
            m_Material = Strata.In(new(Vector3.Zero, size), 3.7f, Color.Hex(0xFF7FB0), Color.Hex(0xFFC868), Color.Hex(0x9A5238)),
            m_Shadows = true,
        };

        // The plate is lowered by half its thickness, so its top is at the stand's zero. The stand
        // is lowered by half the cake's height, 0.75, which brings that top to the cake's
        // underside.
        var stand = Group(
            Cylinder(0.8f, 0.06f, 40, 0.025f).At(0, -0.03f, 0),
            Lathe(24, (0.42f, -0.46f), (0.42f, -0.42f), (0.16f, -0.34f), (0.1f, -0.2f), (0.2f, -0.06f)).Painted(UiColors.Well));

        // The camera gets no position here, as the controls place it on each update.
        return
        [
            SampleFrame.MainCamera(new() { FieldOfView = 62, NearClip = 0.05f, Skew = new(0, -0.1f) }),
            new Entity("Sun") { new Sun { ShadowDistance = 8 } }.Rotated(52, 65, 0),
            new Entity("Cake") { cake, new MarchingCubesDebugControls { m_Grid = cake, m_Radius = 0.16f } },
            new Entity("Stand") { new MeshRenderer(stand.Build(), Material.Lit(Color.White)) }.At(0, -size.Y / 2, 0),
            SampleFrame.Page(Ui.Button("New cake", ButtonStyle.Primary, cake.Reset, Icons.Retry)
                .Sized(600, 160).Docked(Anchor.Bottom, 0, 60).OnKey(Key.R)),
        ];
    }
}
