namespace Tessel.Widgets;

/// <summary>The settings of one shake of a <see cref="Shaker"/>.</summary>
public class ShakeParameters
{
    public float Strength = 50;
    public float Duration = 0.5f;
    public AnimationCurve StrengthCurve = AnimationCurve.Linear(0, 1, 1, 0);
    public bool AdditiveShake;
}
