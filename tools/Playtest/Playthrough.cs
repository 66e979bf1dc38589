using System.Diagnostics;

namespace Playtest;

/// <summary>The loop that has a player play a run of the game.</summary>
public static class Playthrough
{
    /// <summary>The game's seconds without a finished attempt after which the player counts as stuck.</summary>
    private const float PATIENCE = 240;

    /// <summary>Starts the game, plays it and quits.</summary>
    /// <param name="finished">Told of each attempt once its reward has been paid.</param>
    public static Report Run(PlayOptions options, Action<Attempt>? finished = null)
    {
        using var game = new GameRun(options);
        var photographer = options.ShotsFolder is { } folder ? new Photographer(game, folder) : null;
        var clock = Stopwatch.StartNew();
        var report = Play(game, options, finished, step: view =>
        {
            if (photographer?.TakesNextFrame(view) != true) game.Step(draw: options.ShowsWindow);
            if (options.ShowsWindow && TimeSpan.FromSeconds(Time.UnscaledNow) - clock.Elapsed is { Ticks: > 0 } lead) Thread.Sleep(lead);
        });

        // Quitting may log errors too.
        game.Quit();
        return report with { Errors = game.Errors };
    }

    /// <summary>Plays on from wherever a running game is, until the attempts are over and it is back at the menu.</summary>
    /// <param name="step">Runs the next frame, given what the previous one showed.</param>
    public static Report Play(GameRun game, PlayOptions options, Action<Attempt>? finished, Action<View> step)
    {
        var score = new Scorekeeper();
        var player = new Player(options.Style, options.Attempts, score.Attempts);
        var deadline = Time.UnscaledNow + PATIENCE;
        score.AttemptFinished += attempt =>
        {
            deadline = Time.UnscaledNow + PATIENCE;
            finished?.Invoke(attempt);
        };

        while (!player.IsDone && !Application.IsQuitting && Time.UnscaledNow < deadline)
        {
            var view = Sight.Look();
            score.Watch();
            player.Act(view);
            step(view);
        }

        if (!player.IsDone) Console.Error.WriteLine($"Stuck after {score.Attempts.Count} attempts, at: {Sight.Look()}");
        return new(score.Attempts, score.ChestRooms, score.SkinsBought, game.Errors, Stuck: !player.IsDone);
    }
}
