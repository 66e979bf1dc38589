/*
 * Checks how sprites made from SVG drawings are measured, rasterised, cut, batched and repainted.
 * The mesh tests show a small interface, draw its canvas through the helpers of UiTest and judge
 * the mesh or material of the calls that come back. AreaOf adds up the triangles of such a mesh,
 * so that a fill or a mask can be judged by the area it leaves. The sizes and cuts expected here
 * follow from the shared SVG, 40 by 20 with borders of 4, 2, 8 and 6, and change with it.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class DrawingTests : UiTest
{
    private readonly Sprite m_Sprite = new(new SvgDrawing(SVG));

    [Fact]
    public void A_drawing_gives_its_size_and_border_and_is_rasterised_upright()
    {
        Assert.Equal((new Vector2(40, 20), new Vector4(4, 2, 8, 6)), (m_Sprite.Size, m_Sprite.Border));

        var texture = m_Sprite.Drawing!.ToTexture(8, 8);
        Assert.Equal((Color.Red, 0), (texture.GetPixel(7, 7), texture.GetPixel(0, 0).A));
        Assert.Throws<FormatException>(() => new SvgDrawing("<svg/>"));
    }

    [Fact]
    public void A_drawing_read_ahead_on_several_workers_at_once_paints_as_one_read_when_first_painted()
    {
        var ahead = new SvgDrawing(SVG);
        // The workers share one drawing, so its reading has to bear being started several times at
        // once; a half-read drawing would show as differing pixels.
        Parallel.For(0, 4, _ => ahead.ReadAhead());

        Assert.Equal(new SvgDrawing(SVG).ToTexture(8, 8).Pixels.ToArray(), ahead.ToTexture(8, 8).Pixels.ToArray());
    }

    [Fact]
    public void Colour_sprites_and_text_share_one_call_and_what_is_transparent_costs_nothing()
    {
        var canvas = Show(
            Box(0, 0, 100, 100),
            Entity.Element("Hidden", new RawImage { Texture = new Texture2D(2, 2) }, new CanvasGroup { Alpha = 0 }),
            Entity.Element("Sprite", new Image { Sprite = m_Sprite, PreserveAspect = true }),
            Entity.Element("Text", new Label { Text = "a b", OutlineWidth = 0.1f }));

        // One quad for the box, one for the sprite and four for the text: two for each outlined
        // letter, none for the space. At two triangles a quad that makes 12.
        Assert.Equal(2 * (1 + 1 + 4), Assert.Single(Draw(canvas)).Mesh.TriangleCount);
    }

    /// <summary>
    /// LeftToRight at 0.25 leaves x from -100 to -50, hence the middle at -75. Clockwise starts at
    /// the top, so a quarter fills the upper right. At 0.875 the missing wedge reaches from the top
    /// left corner to the middle of the top edge, 100 * 50 / 2 = 2500 or an eighth of the area, and
    /// the bounds stay whole. None ignores the amount.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.None, 0.2f, 1, 0, 0)]
    [InlineData(ImageFill.LeftToRight, 0.25f, 0.25f, -75, 0)]
    [InlineData(ImageFill.TopToBottom, 0.5f, 0.5f, 0, 25)]
    [InlineData(ImageFill.Clockwise, 0.25f, 0.25f, 50, 25)]
    [InlineData(ImageFill.CounterClockwise, 0.5f, 0.5f, -50, 0)]
    [InlineData(ImageFill.Clockwise, 0.875f, 0.875f, 0, 0)]
    public void A_filled_image_covers_its_share_on_the_right_side(ImageFill fill, float amount, float share, float middleX, float middleY)
    {
        var image = new Image { Sprite = m_Sprite, Fill = fill, FillAmount = amount };
        var mesh = Draw(Show(Entity.Element("Image", image).Sized(200, 100)))[0].Mesh;

        Near.Equal(share * 200 * 100, AreaOf(mesh), 0.1);
        Near.Equal(new Vector2(middleX, middleY), mesh.Bounds.Center.XY);
    }

    /// <summary>
    /// The borders take 4 on the left and 8 on the right, so a width of 100 is cut at -50 + 4 and
    /// 50 - 8. At a width of 6 the borders' 12 are halved to 2 and 4, which meet at -1 and leave no
    /// middle.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { -50f, -46, 42, 50 })]
    [InlineData(6, new[] { -3f, -1, 3 })] // too narrow for the edges
    public void A_sliced_image_keeps_its_edges(float width, float[] cuts)
    {
        var mesh = Draw(Show(Entity.Element("Image", new Image { Sprite = m_Sprite }).Sized(width, 100)))[0].Mesh;
        Assert.Equal(cuts, mesh.Vertices.ToArray().Select(vertex => vertex.Position.X).Distinct().Order());
    }

    [Fact]
    public void Masks_cut_geometry_and_texture_alike()
    {
        var picture = Entity.Element("Picture", new RawImage()).Sized(200, 200);
        var inner = Entity.Element("Inner", new Mask()).Sized(100, 400).With(picture);
        var mesh = Draw(Show(Entity.Element("Outer", new Mask()).Sized(400, 50).With(inner)))[0].Mesh;

        Near.Equal(100 * 50, AreaOf(mesh), 0.1);
        // Each corner keeps the texture coordinate it would have in the uncut picture: x = 50
        // gives 50 / 200 + 0.5 = 0.75.
        foreach (var vertex in mesh.Vertices) Near.Equal(vertex.Position.XY / 200 + new Vector2(0.5f), vertex.Uv);
    }

    [Fact]
    public void The_mesh_is_refilled_for_a_change_and_only_then()
    {
        var (group, box) = (new CanvasGroup(), Box(0, 0, 10, 10, new Shadow { Color = Color.Blue }));
        var canvas = Entity.Element("Canvas", new Canvas()).With(box);
        // The group stands above the canvas, so its alpha has to reach in from outside.
        Scene.Add(new("Above") { group, canvas });
        var mesh = Draw(canvas)[0].Mesh;
        var version = mesh.Version;
        for (var frame = 0; frame < 10; frame++) Draw(canvas);
        Assert.Equal(version, mesh.Version);

        (group.Alpha, box.Get<Image>().Color) = (0.5f, Color.Red);
        Draw(canvas);
        // The mesh fetched before the change is the one refilled. The shadow comes first and the
        // box last, both at half alpha: 0.5 * 255 rounds to 128.
        Assert.Equal((new Color32(0, 0, 255, 128), new Color32(255, 0, 0, 128)), (mesh.Vertices[0].Color, mesh.Vertices[^1].Color));
    }

    [Fact]
    public void The_atlas_stays_bounded_and_graphics_get_their_pictures_back()
    {
        var growing = Entity.Element("Growing", new Image());
        var canvas = Show(Box(0, 0, 10, 10), growing.Sized(160, 80).Scaled(8));
        var atlas = Atlas.ForScreen;
        for (var frame = 0; frame < 60; frame++)
        {
            growing.Get<Image>().Sprite = new(new SvgDrawing(SVG)) { Border = default };
            Step();
            var white = Draw(canvas)[0].Material.MainTexture;
            // White is asked for anew each frame, so the box has to follow if the atlas moves it
            // to another texture.
            Assert.Same(atlas.White.Texture, white);
            Assert.InRange(atlas.PixelCount, 0, 4 * 2048 * 2048);
        }

        Assert.NotEqual(0, atlas.Generation);
    }

    [Fact]
    public void A_counting_moving_hovered_screen_allocates_nothing()
    {
        var (label, bar) = (new Label { OutlineWidth = 0.1f, ShrinksToFit = true }, new Image { Sprite = m_Sprite, Fill = ImageFill.LeftToRight });
        var rows = Box(0, 0, 500, 0, new VerticalLayout(), new SizeFitter { FitsHeight = true })
            .With(Entity.Element("Text", label).Sized(500, 100), Entity.Element("Bar", bar), Box(0, 0, 500, 900, new Button()));
        var canvas = Show(Box(0, 0, 500, 500, new Mask(), new ScrollView { Content = rows.RectTransform }).With(rows));
        // One queue serves all frames, and SetNumber takes the bare number, so the loop builds no
        // list or string of its own that would count.
        var queue = new DrawQueue();
        Press(new(100, 100));

        Assert.Equal(0, AllocatedBy(() =>
        {
            for (var frame = 0; frame < 100; frame++)
            {
                label.SetNumber(frame, prefix: "<color=red>");
                bar.FillAmount = frame / 100f;
                MoveTo(new(100, 100 + frame));
                Draw(canvas, queue);
            }
        }));
    }

    /// <summary>
    /// Half the length of the cross product is a triangle's area whichever way it winds.
    /// Overlapping triangles count twice, so the mesh should hold a single layer.
    /// </summary>
    private static float AreaOf(Mesh mesh)
    {
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position);
        return corners.Chunk(3).Sum(triangle => Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).Length() / 2);
    }
}
