using Tessel.Theme;

namespace quillfen.JAQ.Content;

/// <summary>Square pictures of the models for the screens. Each is painted when it is first asked for.</summary>
public static class Portraits
{
    private static readonly Dictionary<int, Sprite> s_Cannons = [];
    private static readonly Dictionary<int, Sprite> s_Bosses = [];

    public static Sprite Cannon(int skinId) =>
        Paint(s_Cannons, skinId, () => MeshBuilder.From(CannonModels.Get(skinId).Cannon).Rotated(22, 0, 0).Rotated(0, -55, 0).Rotated(-16, 0, 0));

    /// <param name="index">The boss's place in <see cref="BossModels.All"/>.</param>
    public static Sprite Boss(int index) => Paint(s_Bosses, index, () =>
        Shapes.Group(BossModels.All[index].Pieces.Select(piece => MeshBuilder.From(piece.Mesh).At(piece.Position))).Rotated(-6, 0, 0));

    private static Sprite Paint(Dictionary<int, Sprite> painted, int key, Func<MeshBuilder> posedModel) =>
        painted.TryGetValue(key, out var sprite) ? sprite : painted[key] = new(new PortraitPainter(posedModel()).Finish());
}
