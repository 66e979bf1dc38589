using Engine.UI;
using Tessel.Templates.Core;
using Tessel.Tweeners;

namespace Tessel.Shop;

/// <summary>A skin shop with a tab for each way of unlocking skins. Its first tab opens on every show.</summary>
public class CanvasShop : BaseCanvas
{
    /// <summary>Shows what the preview camera sees.</summary>
    public required RawImage m_RawImage;

    public required Button m_CloseButton;

    private BaseShopTab[] m_BaseTabs = [];
    private Tweener[] m_Tweeners = [];
    private bool m_TabsAreInitialized;

    public IReadOnlyList<BaseShopTab> BaseTabs => m_BaseTabs;

    public virtual void Close() => BaseGameManager.Instance.InMenu();

    public virtual void BumpFeedbackVisualization(int skinId)
    {
        var preview = m_RawImage.Transform;
        preview.KillTweens();
        preview.LocalScale = Vector3.One;
        preview.TweenShakeScale(new(0.05f), 1);
    }

    public void ChangeTab(BaseShopTab tab)
    {
        foreach (var each in m_BaseTabs) each.ShowVisuals(each == tab);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_CloseButton.Clicked += Close;
        m_BaseTabs = [.. Entity.FindAllInChildren<BaseShopTab>()];
        m_Tweeners = [.. Entity.FindAllInChildren<Tweener>()];
    }

    protected override void OnFirstFrame() => Initialization();

    protected override void OnDestroy() => m_CloseButton.Clicked -= Close;

    protected override IEnumerator<Wait> _Show()
    {
        // A game may open the shop before the screen has had its first frame.
        Initialization();
        ChangeTab(m_BaseTabs[0]);
        return m_Tweeners.WaitForCompletion();
    }

    protected override IEnumerator<Wait> _Hide() => m_Tweeners.WaitForCompletion();

    private void Initialization()
    {
        if (m_TabsAreInitialized) return;

        m_TabsAreInitialized = true;
        foreach (var tab in m_BaseTabs) tab.Initialize(this);
    }
}
