/*
 * Waits after each release of the wheel, then shows a hand that repeats the swipe. A move by the
 * player or a freely spinning wheel hides the hand and calls off a wait that is still running.
 */
using Engine.UI;
using Tessel.Tweeners;

namespace Tessel.FortuneWheel;

/// <summary>Shows how to spin, a while after a release that has not set the wheel spinning.</summary>
public class FortuneWheelTutorialHand : Component
{
    /// <summary>
    /// Shared with the template, whose swipe starts here too, so both change together.
    /// </summary>
    public static readonly Vector3 START_POSITION = new(400, 0, 0);

    public required Image m_TutorialHand;
    public required Tweener m_HandTweener;
    public required FortuneWheel m_Wheel;
    public float m_TimeBeforeTutorialAppearance = 2;

    public void ShowTutorial()
    {
        // Drops the wait of an earlier release, so the delay counts from the latest one.
        HideTutorial();
        CallAfter(m_TimeBeforeTutorialAppearance, Appear);
    }

    public void HideTutorial()
    {
        CancelCalls();
        m_TutorialHand.Enabled = false;
    }

    protected override void OnCreate()
    {
        m_Wheel.OnWheelMovedByPlayer += HideTutorial;
        m_Wheel.OnWheelFreeWheeling += HideTutorial;
        m_Wheel.OnWheelReleasedByPlayer += ShowTutorial;
    }

    protected override void OnDestroy()
    {
        m_Wheel.OnWheelMovedByPlayer -= HideTutorial;
        m_Wheel.OnWheelFreeWheeling -= HideTutorial;
        m_Wheel.OnWheelReleasedByPlayer -= ShowTutorial;
    }

    private void Appear()
    {
        m_TutorialHand.Enabled = true;
        m_HandTweener.Play();
        // An earlier showing may have been cut off in mid-swipe and left the hand there.
        m_TutorialHand.Transform.LocalPosition = START_POSITION;
    }
}
