/*
 * Holds two debug values that static setters write for the cheat menu; without an instance a
 * setter does nothing. The SetDamage overloads differ only in parameter type.
 */
using Tessel.Cheats;

namespace quillfen.JAQ;

/// <summary>The values that the debug cheat menu tunes.</summary>
public sealed class CheatManager : SingletonBehaviour<CheatManager>
{
    public int DamagePerObstacle = 1;
    public bool ShowShootCoolDownBar = true;

    [SliderCheat("Set damage per obstacle", 1, 1, 10)]
    public static void SetDamage(int damage) => Instance?.DamagePerObstacle = damage;

    [ToggleCheat("Show Shoot Cooldown bar", true)]
    public static void SetDamage(bool show) => Instance?.ShowShootCoolDownBar = show;
}
