namespace Playtest;

/// <summary>Leaves the game to a <see cref="Monkey"/> under an <see cref="Inspector"/>'s eyes, and then has the careful player play on.</summary>
public static class MonkeyRun
{
    public const int DEFAULT_FRAMES = 20_000;

    /// <summary>The first may be the rest of a level that the monkey has begun.</summary>
    private const int CAREFUL_ATTEMPTS = 2;

    /// <param name="progressed">Told, once a frame is over, of the level and the skins that the record has come to hold in it.</param>
    public static MonkeyReport Run(PlayOptions options, int seed, int frames, Action<Progress>? progressed = null)
    {
        using var game = new GameRun(options);
        var (monkey, inspector) = (new Monkey(game, seed), new Inspector());
        Progress? told = null;

        void Step()
        {
            if (monkey.Stall is { } seconds) Runtime.Step(seconds);
            else game.Step(draw: options.ShowsWindow);
            inspector.Watch();
            if (Sight.IsGameLoaded && Progress.Of(Data.Instance) is var progress && progress != told) progressed?.Invoke((told = progress).Value);
        }

        for (var frame = 0; frame < frames && !Application.IsQuitting; frame++)
        {
            monkey.Act();
            Step();
        }

        monkey.Leave();
        var play = Playthrough.Play(game, options with { Style = Style.Careful, Attempts = CAREFUL_ATTEMPTS }, finished: null, _ => Step());
        game.Quit();
        return new(play with { Errors = game.Errors }, inspector.Visits, monkey.Clicks);
    }
}
