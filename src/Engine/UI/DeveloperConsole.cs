/*
 * Setting Visible looks for a console in the scene, builds one if it is to be shown and there is
 * none, and then switches its entity on or off. The log subscription lasts until the component is
 * destroyed, so a hidden console goes on collecting. Messages wait in a queue, which is joined
 * into the label's text again after each one.
 */
namespace Engine.UI;

/// <summary>A strip over everything else with the latest warnings and errors. It listens to the log from when it is first shown.</summary>
public sealed class DeveloperConsole : Component
{
    private const int MAX_LINES = 8;

    private readonly Queue<string> m_Lines = [];
    private readonly Label m_Label = new() { Alignment = Anchor.BottomLeft, Wraps = true, ShrinksToFit = true, Color = Color.Yellow };

    private DeveloperConsole() { }

    public static bool Visible
    {
        get => Present is { Entity.Active: true };
        // Hiding a console that was never built does nothing, as Build runs only for true.
        set => (Present ?? (value ? Build() : null))?.Entity.Active = value;
    }

    /// <summary>
    /// Inactive consoles count too, or showing a hidden one would build a second.
    /// </summary>
    private static DeveloperConsole? Present => Scene.Find<DeveloperConsole>(includeInactive: true);

    public static void Clear()
    {
        if (Present is not { } console) return;

        console.m_Lines.Clear();
        console.m_Label.Text = "";
    }

    protected override void OnCreate() => Log.Written += Add;

    protected override void OnDestroy() => Log.Written -= Add;

    private static DeveloperConsole Build()
    {
        var console = new DeveloperConsole();
        var strip = Entity.Element("Strip", new Image { Color = Color.Black.WithAlpha(0.75f) }).Spanning(Vector2.Zero, new(1, 0.25f))
            .With(Entity.Element("Lines", console.m_Label).Stretched(20));
        var root = Entity.Element("Console", new Canvas { SortingOrder = short.MaxValue }, new CanvasGroup { BlocksRaycasts = false }, console);
        Scene.KeepAcrossLoads(Scene.Add(root.With(strip)));
        return console;
    }

    private void Add(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info) return;
        // Makes room first, so that the ninth message pushes out the first.
        if (m_Lines.Count == MAX_LINES) m_Lines.Dequeue();

        m_Lines.Enqueue(entry.Message);
        m_Label.Text = string.Join('\n', m_Lines);
    }
}
