using Engine.UI;

namespace Tessel.Samples.Tests;

/// <summary>Opens samples in a window and works them. Inputs chain, and only the frames that are photographed are drawn.</summary>
public abstract class SampleUser : WindowTest
{
    private const float SETTLING_SECONDS = 0.5f;

    private RuntimeOptions? m_Blank;

    public override void Dispose()
    {
        base.Dispose();
        if (m_Blank is not null) DeleteData();
    }

    protected override void RunFrame() => Desktop.StepUnseen(FrameTime);

    /// <summary>A point of the window, given as shares of its size from the bottom left.</summary>
    public static Vector2 At(float x, float y) => new(x * Screen.Width, y * Screen.Height);

    public static Vector2 CentreOf(string element) => Named<Graphic>(element).Entity.MiddlePixel;

    /// <summary>Starts a sample as on its first launch.</summary>
    protected void Open(string name)
    {
        m_Blank ??= Options;
        Relaunch(_ => Catalogue.Find(name)!.Configure(m_Blank), meanwhile: DeleteData);
        RunFor(SETTLING_SECONDS);
    }

    /// <summary>Draws a frame, and leaves its picture beside the tests for people to look at.</summary>
    protected Color32[] Photograph(string name)
    {
        Desktop.Step(FrameTime);
        Desktop.SaveScreenshot(Path.Combine(AppContext.BaseDirectory, "pictures", $"{name}.png"));
        return Desktop.Capture().Pixels.ToArray();
    }

    public SampleUser Click(string element) => Click(CentreOf(element));

    public new SampleUser Click(Vector2 pixel) => After(() => base.Click(pixel));

    public new SampleUser Hit(Key key) => After(() => base.Hit(key));

    public SampleUser Wait(double seconds) => After(() => RunFor(seconds));

    /// <summary>Presses at the first point and moves through the others. The button stays down.</summary>
    public SampleUser Drag(params Vector2[] points) => After(() =>
    {
        const int FRAMES_PER_LEG = 12;
        Press(points[0]);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            for (var frame = 1f; frame <= FRAMES_PER_LEG; frame++) MoveTo(Vector2.Lerp(from, to, frame / FRAMES_PER_LEG));
        }
    });

    public new SampleUser Release() => After(base.Release);

    private void DeleteData() => Directory.CreateDirectory(m_Blank!.DataFolder).Delete(recursive: true);

    private SampleUser After(Action action)
    {
        action();
        return this;
    }
}
