using Tessel.Tweeners;

namespace Tessel.Shop;

/// <summary>Lets a camera draw only while the screen that shows its picture is on show.</summary>
internal sealed class PreviewCameraSwitch(Camera camera) : Component, IScreenListener
{
    public void OnShow() => camera.Enabled = true;

    public void OnHide() => camera.Enabled = false;

    protected override void OnCreate() => OnHide();
}
