using Tessel.MobileToolkit;
using Tessel.MobileToolkit.GDPR;
using Tessel.Templates.Core;

namespace Tessel.Shop.Demo;

/// <summary>The frame's switches, and the way to the consent settings.</summary>
public class DEMO_ShopCanvasSettings : BaseSettingsCanvas
{
    public void OnGDPRClick() => GDPRPrivacy.InstantiatePanel(MobileToolkitManager.CurrentProjectType);
}
