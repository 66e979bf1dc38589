using System.Text.Json;
using Tessel.Controls;

namespace Playtest;

/// <summary>Saves one picture of each screen and phase, once it has settled, and one of each level's road. No other frame is drawn.</summary>
internal sealed class Photographer(GameRun game, string folder)
{
    private static readonly int[] s_SquadSizes = [1, 10, 20, 30];

    private readonly HashSet<string> m_Taken = [];
    private readonly Dictionary<string, float> m_FirstSeen = [];

    /// <summary>Runs, draws and saves the next frame if there is something new to see, and tells whether it did.</summary>
    public bool TakesNextFrame(View view)
    {
        var subjects = Subjects(view).Where(subject => !m_Taken.Contains(subject.Name)).ToList();
        foreach (var gone in m_FirstSeen.Keys.Except(subjects.Select(subject => subject.Name)).ToList()) m_FirstSeen.Remove(gone);
        foreach (var (name, settling) in subjects)
        {
            m_FirstSeen.TryAdd(name, Time.UnscaledNow);
            if (Time.UnscaledNow - m_FirstSeen[name] < settling) continue;

            m_Taken.Add(name);
            game.Step(draw: true);
            game.Desktop!.SaveScreenshot(Path.Join(folder, $"{m_Taken.Count:00}-{JsonNamingPolicy.KebabCaseLower.ConvertName(name)}.png"));
            return true;
        }

        return false;
    }

    /// <summary>What is to be seen now, each with the seconds that it takes to look its best.</summary>
    private static IEnumerable<(string Name, float Settling)> Subjects(View view) => view switch
    {
        View.Overlay => [(Sight.Overlay!.Name, 0.7f)],
        View.Driving => RoadSubjects(PlayerBehaviour.Instance),
        View.Flight => [("Launch", 0.15f), ("Flight", 0.9f)],
        View.Impact when Library.Instance.BossKilled => [("BossFalls", 0.5f), ("BossChest", 3.3f)],
        View.Impact => [("Impact", 0.3f), ("ShotStopped", 1.4f)],
        View.Win => [(Sight.WinIsOverBoss ? "WinOverBoss" : "Win", 1.8f)],
        View.Lose => [("Lose", 1.8f)],
        View.Shop when ControlManager.Instance.Locked => [("Roulette", 2.5f)],
        View.Shop => [(SkinManager.Instance.GetSkins(SkinUnlockMethod.Shop).Count(skin => skin.IsUnlocked) > 1 ? "ShopAfterPurchase" : "Shop", 0.8f)],
        View.ChestRoom when Sight.ScreenOf<CanvasChestRoom>().m_ChestRoom.m_EndButton.Active => [("ChestRoomOutOfKeys", 1.6f)],
        View.Loading or View.Timing => [($"{view}", 0.4f)],
        _ => [($"{view}", 0.8f)],
    };

    private static IEnumerable<(string, float)> RoadSubjects(PlayerBehaviour squad)
    {
        yield return ($"Level {Data.Instance.Level + 1}", 9);
        if (s_SquadSizes.LastOrDefault(size => squad.Unit >= size) is > 0 and var reached) yield return ($"Squad {reached}", 0.6f);
        if (squad.Transform.Position.Y > 2) yield return ("Jump", 0.2f);
        if (squad.Immortal) yield return ("Hit", 0.2f);
        if (squad.Entity.FindInChildren<KeyBehaviour>() is not null) yield return ("Key", 0.2f);
    }
}
