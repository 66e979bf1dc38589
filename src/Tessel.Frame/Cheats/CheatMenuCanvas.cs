/*
 * Lists the cheat methods of a debug build on a sliding panel and runs them by reflection. On the
 * first frame the menu hides itself, wires its two buttons and passes the methods found to
 * AddCheats, which sorts them and makes a control for each from the template of its cheat type. A
 * control holds an index into m_Methods and comes back through OnTriggerCheat with it. Show slides
 * the panel, and SetShown decides whether the panel or the open button takes pointers.
 */
using System.Reflection;
using Engine.UI;
using Tessel.Core.Singletons;
using Tessel.MobileToolkit.BuildSystem;
using Tessel.TweenHelpers;

namespace Tessel.Cheats;

/// <summary>The menu of debug builds: one control for each cheat method, on a panel that an invisible button slides in.</summary>
public sealed class CheatMenuCanvas : SingletonBehaviour<CheatMenuCanvas>
{
    public const string DEFINE_SYMBOL = "CHEATS_ENABLED";
    public const float TIME_TO_SHOW_HIDE_MENU = 0.125f;

    public required RectTransform m_MenuContainer;
    public required RectTransform m_OpenButtonContainer;
    public required RectTransform m_MethodsButtonsContainer;
    public required Button m_OpenButton;
    public required Button m_CloseButton;
    public required Template<CheatMenuButton> m_CheatMenuButton;
    public required Template<CheatMenuDoOnce> m_CheatMenuDoOnce;
    public required Template<CheatMenuToggle> m_CheatMenuToggle;
    public required Template<CheatMenuDropdown> m_CheatMenuDropdown;
    public required Template<CheatMenuSlider> m_CheatMenuSlider;
    public required Template<CheatMenuSelection> m_CheatMenuSelection;
    public bool m_UseCheatMenuInEditor = true;
    public CanvasAlignment m_CanvasAlignment = CanvasAlignment.UpperLeft;

    /// <summary>
    /// Runs row by row from the top left, in the order of CanvasAlignment, so the index is the
    /// alignment's value less 1. LowerCenter is 8, so it finds entry 7: x 0.5, y 0.
    /// </summary>
    private readonly ButtonPositions[] m_ButtonPositions =
        [.. from y in new[] { 1, 0.5f, 0 } from x in new[] { 0, 0.5f, 1 } select new ButtonPositions(new(x, y), new(x, y))];

    private List<MethodCall> m_Methods = [];
    /// <summary>
    /// Open clears it and OnHidden sets it again, so presses on the open button do nothing while
    /// the panel is open or still sliding out.
    /// </summary>
    private bool m_CanShow = true;
    private bool m_IsOpen;

    public RectTransform OpenButtonContainer => m_OpenButtonContainer;
    public CanvasAlignment GetCurrentCanvasAlignment => m_CanvasAlignment;

    /// <summary>One for each alignment after <see cref="CanvasAlignment.Custom"/>.</summary>
    public IReadOnlyList<ButtonPositions> GetButtonPositions => m_ButtonPositions;

    private CanvasGroup MenuCanvasGroup => field ??= m_MenuContainer.Entity.Get<CanvasGroup>();
    private CanvasGroup OpenButtonCanvasGroup => field ??= m_OpenButtonContainer.Entity.Get<CanvasGroup>();

    public static string GetMethodName(MethodCall method) => GetMethodName(method.Attribute, method);

    public static string GetMethodName(CheatAttributeBase attr, MethodCall method) =>
        string.IsNullOrEmpty(attr.DisplayName) ? method.Method.Name : attr.DisplayName;

    /// <summary>
    /// An empty list changes nothing: the controls and methods of an earlier call stay.
    /// </summary>
    public void AddCheats(List<MethodCall> methods)
    {
        if (methods.Count == 0) return;

        // Controls know their method by its index, so those of an earlier list would call the wrong ones.
        foreach (var stale in m_MethodsButtonsContainer.Entity.FindAllInChildren<CheatMenuBase>(includeInactive: true)) stale.Entity.Destroy();

        // Sorting makes a new list, so the caller's keeps its order. It has to come before the
        // controls are made, because their indexes refer to the sorted list.
        m_Methods = [.. methods.OrderBy(GetMethodName, StringComparer.CurrentCulture)];
        foreach (var (index, method) in m_Methods.Index())
        {
            var control = TemplateFor(method.Attribute.CheatType).Instantiate(m_MethodsButtonsContainer).Get<CheatMenuBase>();
            InitializeCheatMenu(index, method.Attribute, m_Methods, control);
        }
    }

    /// <summary>
    /// The common part comes first, then the settings that only some attributes carry. Plain
    /// buttons and do-once cheats match no case and need none; a control paired with another kind
    /// of attribute is also passed over without an error.
    /// </summary>
    public void InitializeCheatMenu(int index, CheatAttributeBase attr, List<MethodCall> methods, CheatMenuBase cheatMenu)
    {
        cheatMenu.Initialize(this, index, GetMethodName(attr, methods[index]));
        switch (cheatMenu, attr)
        {
            case (CheatMenuToggle control, ToggleCheatAttribute toggle): control.SpecialInitialization(toggle); break;
            case (CheatMenuDropdown control, DropdownCheatAttribute dropdown): control.SpecialInitialization(dropdown); break;
            case (CheatMenuSlider control, SliderCheatAttribute slider): control.SpecialInitialization(slider); break;
            case (CheatMenuSelection control, SelectionCheatAttribute selection): control.SpecialInitialization(selection); break;
        }
    }

    public void OnTriggerCheat(int index, object?[]? parameterValues = null)
    {
        try
        {
            // The null target means that cheat methods must be static. Exceptions arrive
            // unwrapped, so the log shows the cheat's own error instead of a
            // TargetInvocationException, and a failing cheat does not break the menu.
            m_Methods[index].Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, parameterValues, null);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception, this);
        }
    }

    public void Show(bool show, bool instant = false)
    {
        var duration = instant ? 0 : TIME_TO_SHOW_HIDE_MENU;
        m_IsOpen = show;
        // Stops a slide still under way, so that two tweens never pull at the same container.
        m_MenuContainer.KillTweens();
        if (!show)
        {
            m_MenuContainer.TwMoveOutOfScreen(TweenScreenDirection.Up, duration).OnComplete(OnHidden);
            return;
        }

        // Must come before the slide, which takes the panel's present position as its goal. After
        // a slide out that was cut off halfway, the panel would otherwise come to rest halfway.
        SetShown(true);
        m_MenuContainer.TwMoveInScreen(TweenScreenDirection.Up, duration);
    }

    protected override void OnCreate()
    {
        // Release and playtest builds lose the whole entity here, before any cheats are collected.
        if (!Debug.isDebugBuild || BuildSettings.IsPlaytest) Entity.DestroyImmediately();
    }

    protected override void OnFirstFrame()
    {
        SetShown(false);
        // Alpha 0 hides the open button but leaves it pressable, since SetShown governs its
        // raycasts separately. The canvas is enabled after both groups are set, so the panel does
        // not flash up at the start.
        OpenButtonCanvasGroup.Alpha = 0;
        Entity.Get<Canvas>().Enabled = true;
        m_OpenButton.Clicked += Open;
        m_CloseButton.Clicked += () => Show(false);
        AddCheats(Methods.GetMethods());
    }

    /// <summary>
    /// A new cheat type needs an entry here, or AddCheats throws when it meets one, and a case in
    /// InitializeCheatMenu if its attribute carries settings.
    /// </summary>
    private Template TemplateFor(CheatType type) => type switch
    {
        CheatType.Button => m_CheatMenuButton,
        CheatType.DoOnce => m_CheatMenuDoOnce,
        CheatType.Toggle => m_CheatMenuToggle,
        CheatType.Dropdown => m_CheatMenuDropdown,
        CheatType.Slider => m_CheatMenuSlider,
        CheatType.Selection => m_CheatMenuSelection,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private void Open()
    {
        if (!m_CanShow) return;

        m_CanShow = false;
        Show(true);
    }

    /// <summary>
    /// Runs when the slide out completes, so the open button takes no pointers until the panel has
    /// gone.
    /// </summary>
    private void OnHidden()
    {
        SetShown(false);
        m_CanShow = true;
    }

    // Both ways start from the panel's resting place, wherever an interrupted slide has left it.
    private void SetShown(bool shown)
    {
        MenuCanvasGroup.Alpha = shown ? 1 : 0;
        MenuCanvasGroup.BlocksRaycasts = shown;
        OpenButtonCanvasGroup.BlocksRaycasts = !shown;
        m_MenuContainer.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
