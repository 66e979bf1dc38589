namespace Tessel.Audio;

/// <summary>Tells the manager when a transform that hosts sounds is destroyed.</summary>
public class AudioTransformLinker : Component
{
    protected override void OnDestroy()
    {
        if (AudioManager.IsCreated()) AudioManager.Instance.OnDestroyTransform(Transform);
    }
}
