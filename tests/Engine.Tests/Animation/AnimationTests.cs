/*
 * Checks animation playback through m_Value, which the clip's one curve drives from 0 to 10 over a
 * second, so the number shows how far playback has got. One test runs the clip in a ClipPlayer,
 * the other in an Animator that moves between two states. Time passes where a test calls Step or
 * RunFor.
 */
namespace Engine.Tests.Animation;

public class AnimationTests : EngineTest
{
    /// <summary>
    /// Lies outside the curve's 0 to 10, so -1 means that no pose has been applied yet.
    /// </summary>
    private float m_Value = -1;

    [Fact]
    public void A_clip_plays_on_request_restarts_and_holds_its_last_pose()
    {
        var player = Spawn(new ClipPlayer { Clip = Rising() });
        Step();
        Assert.Equal(-1, m_Value);

        player.Play();
        RunFor(0.5);
        Near.Equal(5, m_Value);
        player.Play();
        // No frame has passed since the second Play, so the call itself must apply the first pose.
        Assert.Equal(0, m_Value);
        RunFor(1.5);
        Assert.Equal((10, false), (m_Value, player.IsPlaying));
    }

    [Fact]
    public void A_trigger_is_used_up_by_its_transition_and_a_clip_that_ends_leads_on()
    {
        var visits = new Visits();
        var animator = Spawn(new Animator
        {
            Parameters = [new("open", AnimatorParameterType.Trigger), new("speed", AnimatorParameterType.Float, 2)],
            States =
            [
                new("Shut") { Transitions = [new("Opening", When: "open")] },
                new("Opening", Rising()) { Transitions = [new("Shut")], Behaviours = [visits] },
            ],
        });
        RunFor(0.5);
        Assert.Equal(("Shut", 2), (animator.State?.Name, animator.GetFloat("speed")));

        animator.SetTrigger("open");
        Step();
        RunFor(0.5);
        Near.Equal(5, m_Value);
        RunFor(2);
        // Opening ends after a second and leads back to Shut. A trigger that was not used up would
        // open it again and lengthen the visits.
        Assert.Equal(("Shut", 10, "in out "), (animator.State?.Name, m_Value, visits.Text));
        Assert.Throws<ArgumentException>(() => animator.SetTrigger("opne"));
    }

    private AnimationClip Rising() => new() { { AnimationCurve.Linear(0, 0, 1, 10), value => m_Value = value } };

    private sealed class Visits : StateBehaviour
    {
        public string Text { get; private set; } = "";

        protected internal override void OnEnter(Animator animator) => Text += "in ";

        protected internal override void OnExit(Animator animator) => Text += "out ";
    }
}
