using Engine.UI;
using Tessel.Tweeners;
using Tessel.Widgets;
using static Tessel.Tweeners.TweenerTemplates;

namespace quillfen.JAQ.Content;

/// <summary>How the pieces of a screen come in, and how they idle. What idles does so only while its screen shows.</summary>
internal static class ScreenMotions
{
    private static readonly AnimationCurve s_Overshoot = new(new Keyframe(0, 0, OutTangent: 3), new Keyframe(0.65f, 1.08f), new Keyframe(1, 1));

    extension(Entity entity)
    {
        /// <summary>Grows from nothing when the screen shows.</summary>
        public Entity PoppingIn(float delay = 0, Tweener.StartBehaviour start = Tweener.StartBehaviour.OnShow) => entity.With(Pop(delay, start));

        /// <summary>Grows from nothing when the screen's code says so.</summary>
        public Entity PoppingIn(out Tweener tweener, float delay = 0) => entity.With(tweener = Pop(delay, Tweener.StartBehaviour.Manual));

        /// <summary>Fades a graphic in to its colour when the screen shows.</summary>
        public Entity FadingIn(float delay = 0) => entity.With(Fade(entity.Get<Graphic>().Color, Tweener.StartBehaviour.OnShow, delay));

        /// <summary>Fades a graphic in to its colour when the screen's code says so.</summary>
        public Entity FadingIn(out Tweener tweener) => entity.With(tweener = Fade(entity.Get<Graphic>().Color, Tweener.StartBehaviour.Manual));

        public Entity Pulsing(float scale = 1.06f, float seconds = 0.55f) =>
            entity.WhileShown(BackAndForth(Tweener.Type.Scale, Vector3.One, new(scale), seconds));

        /// <summary>Swings between two angles.</summary>
        public Entity Rocking(Vector3 from, Vector3 to, float seconds) => entity.WhileShown(BackAndForth(Tweener.Type.Rotate, from, to, seconds));

        /// <summary>Slides between two anchored positions.</summary>
        public Entity Sliding(Vector2 from, Vector2 to, float seconds) =>
            entity.WhileShown(BackAndForth(Tweener.Type.Translate, from.WithZ(), to.WithZ(), seconds));

        public Entity Spinning(float secondsPerTurn) => entity.WhileShown(Spin(secondsPerTurn));

        public Entity WhileShown(Component component)
        {
            component.Enabled = false;
            return entity.With(component, new RunsWhileShown(component));
        }
    }

    /// <summary>A streak of light for the face of a button.</summary>
    public static Entity Shine() => Entity.Element("Shine", new Mask()).Stretched(22, 10, 22, 8)
        .WhileShown(new ShinyEffect { m_Delay = 1.4f, m_Duration = 0.6f, m_SpriteAlpha = 0.55f });

    private static Tweener Pop(float delay, Tweener.StartBehaviour start) => Scale(0, 1, start, delay: delay, curve: s_Overshoot);

    private static Tweener Fade(Color color, Tweener.StartBehaviour start, float delay = 0)
    {
        var fade = FadeIn(color, start, 0.25f);
        fade.m_DelayOnStart = delay;
        return fade;
    }
}
