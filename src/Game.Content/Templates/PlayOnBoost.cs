namespace quillfen.JAQ.Content;

/// <summary>Plays its particles whenever the squad that it rides with is boosted.</summary>
internal sealed class PlayOnBoost : Component
{
    protected override void OnFirstFrame() => PlayerBehaviour.Instance.onBoost += Entity.Get<ParticleSystem>().Play;
}
