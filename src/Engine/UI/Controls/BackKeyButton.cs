namespace Engine.UI;

/// <summary>
/// Lets the back key click its entity's button, the back or close button of a panel. One press clicks one button, the top one of
/// those on show: a panel that a popup covers, or that lies under a modal screen without a way back, keeps still.
/// </summary>
public class BackKeyButton : Component
{
    private Button? m_Button;

    private static List<BackKeyButton> Listening => PerRun<List<BackKeyButton>>.Value;

    /// <summary>Whether a press of the back key may click the button now.</summary>
    protected virtual bool Answers => m_Button is { IsInteractable: true } && IsOnShow && !ModalInput.IsUnderModal(Entity);

    /// <summary>Whether the button's canvases are drawn and its groups let pointers reach it. Its own graphic need not take hits.</summary>
    private bool IsOnShow
    {
        get
        {
            for (var entity = Entity; entity is not null; entity = entity.Parent)
            {
                if (entity.Find<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false }) return false;
                if (entity.Find<Canvas>() is { } canvas && (!canvas.IsActiveAndEnabled || canvas.IsCovered)) return false;
            }

            return true;
        }
    }

    protected override void OnCreate() => m_Button = Entity.Find<Button>();

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);

    /// <summary>Hands a press of the back key to the top button that takes it. Canvases hear it even while input is modal.</summary>
    internal static void Run()
    {
        if (!Input.Feed.Keys.Pressed.Contains(Key.Escape)) return;

        BackKeyButton? top = null;
        foreach (var candidate in Listening)
        {
            if (candidate.Answers && (top is null || EventSystem.CompareStacking(candidate.Entity, top.Entity) > 0)) top = candidate;
        }

        top?.m_Button!.Click();
    }
}
