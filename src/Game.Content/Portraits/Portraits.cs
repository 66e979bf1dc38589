using Tessel.Theme;

namespace quillfen.JAQ.Content;

/// <summary>Square pictures of the models for the screens. Those of one kind are all painted when the first is asked for.</summary>
public static class Portraits
{
    // Each painter has large buffers.
    private const int PAINTERS_AT_ONCE = 4;

    // Painted in the process, not in a run, so that a worker may count them as it goes. The game scene's preparation paints them on a
    // worker, which may still be at it when a later run asks for them: whichever finishes first, every caller is given the same pictures.
    private static int s_Painted;

    private static Dictionary<int, Sprite> Cannons => LazyInitializer.EnsureInitialized(ref field, static () => CannonModels.All
        .Select(model => model.Id)
        .Zip(Paint(CannonModels.All, model => MeshBuilder.From(model.Cannon).Rotated(22, 0, 0).Rotated(0, -55, 0).Rotated(-16, 0, 0)))
        .ToDictionary());

    private static Sprite[] Bosses => LazyInitializer.EnsureInitialized(ref field, static () => Paint(BossModels.All, model =>
        Shapes.Group(model.Pieces.Select(piece => MeshBuilder.From(piece.Mesh).At(piece.Position))).Rotated(-6, 0, 0)));

    public static Sprite Cannon(int skinId) => Cannons[skinId];

    /// <summary>
    /// How far <see cref="PaintAll"/> has come, from 0 to 1. The models that the portraits show count as they are made, as making them
    /// takes about as long as painting them.
    /// </summary>
    public static float PaintedShare
    {
        get
        {
            var done = CannonModels.Made + BossModels.Made + Volatile.Read(ref s_Painted);
            return float.Min((float)done / (2 * (CannonModels.Count + BossModels.Count)), 1);
        }
    }

    /// <summary>Paints every portrait, and the models in them, so that nothing waits for one later.</summary>
    public static void PaintAll() => _ = (Cannons, Bosses);

    /// <param name="index">The boss's place in <see cref="BossModels.All"/>.</param>
    public static Sprite Boss(int index) => Bosses[index];

    private static Sprite[] Paint<T>(IEnumerable<T> models, Func<T, MeshBuilder> pose) =>
    [
        .. from model in models.AsParallel().AsOrdered().WithDegreeOfParallelism(PAINTERS_AT_ONCE)
           select Counted(new Sprite(new PortraitPainter(pose(model)).Finish())),
    ];

    private static Sprite Counted(Sprite portrait)
    {
        Interlocked.Increment(ref s_Painted);
        return portrait;
    }
}
