using System.Runtime.CompilerServices;

namespace Engine.Desktop.Tests;

public sealed class DeviceCopyTests() : WindowTest(options => options with { ScreenSize = new(200, 200) })
{
    private static readonly Vector2 s_Lower = new(100, 90);
    private static readonly Vector2 s_Upper = new(100, 110);

    [Fact]
    public void Changes_to_a_mesh_and_to_rows_of_a_texture_show_also_in_a_later_run()
    {
        var (mesh, texture) = (Primitives.Quad.Copy(), new Texture2D(1, 2) { Filter = TextureFilter.Nearest });
        texture.Pixels.Fill(Color.Red);
        Show(mesh, texture);
        Shows(Color.Red, Draw(), s_Upper);

        texture.Pixels.Fill(Color.White.WithAlpha(0.5f));
        texture.Apply(1, 1);
        foreach (ref var vertex in mesh.EditVertices()) vertex.Color = Color.Yellow;
        var picture = Draw();
        Shows(new(0.5f, 0.5f, 0), picture, s_Upper);
        Shows(Color.Red, picture, s_Lower);

        Relaunch();
        Show(mesh, texture);
        Shows(new(0.5f, 0.5f, 0), Draw(), s_Upper);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_device_frees_what_is_released_or_collected(bool release)
    {
        Show(Primitives.Quad, Texture2D.Solid(Color.Red));
        Step();
        var level = Desktop.LiveGlObjects;

        ShowBriefly(release);
        if (!release) GC.Collect();
        Step();

        Assert.Equal(level, Desktop.LiveGlObjects);
    }

    private static MeshRenderer Show(Mesh mesh, Texture texture)
    {
        Stage.FlatCamera(Color.Black);
        var card = Stage.Card(Color.White);
        (card.Mesh, card.Material) = (mesh, Material.Unlit(Color.White, texture));
        return card;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ShowBriefly(bool release)
    {
        var (mesh, texture, before) = (Primitives.Quad.Copy(), Texture2D.Solid(Color.Blue), Desktop.LiveGlObjects);
        var card = Show(mesh, texture);
        Step();
        Assert.True(Desktop.LiveGlObjects > before);

        card.Entity.DestroyImmediately();
        Step();
        if (!release) return;

        mesh.Release();
        texture.Release();
    }
}
