/*
 * Shows the chosen text in a caption and builds its list afresh at each opening. A click runs
 * Open, which hangs a sheet below the root canvas; AddPanel then measures the control in the
 * sheet's space and adds a scrolling panel of rows. A row's click goes to Choose, which closes the
 * list and sets the value. An open list does not follow later changes to the options.
 */
namespace Engine.UI;

/// <summary>A control that shows one of several texts, and opens a list of them all when clicked. The list is written like the caption.</summary>
public sealed class Dropdown : Control, IClickable
{
    private const int LIST_SORTING_ORDER = 30000;
    private const int MOST_ROWS = 7;
    private const float MARGIN = 16;

    private int m_Value;
    private Entity? m_List;

    public event Action<int>? ValueChanged;

    public required Label Caption { get; init; }
    public List<string> Options { get; } = [];
    public Sprite? ListSprite { get; set; }
    public Color HighlightColor { get; set; } = new(0.3f, 0.6f, 1, 0.35f);
    public bool IsOpen => m_List is not null;

    /// <summary>The index of the chosen option; 0 when there are none.</summary>
    public int Value
    {
        // The raw number is kept and clamped on reading: among three options 9 reads as 2, and as
        // 9 once there are ten. Without options the inner bound is -1, which becomes 0.
        get => int.Max(int.Min(m_Value, Options.Count - 1), 0);
        set
        {
            // Clamped values are compared, so going from 2 to 9 among three options raises
            // nothing.
            var before = Value;
            m_Value = value;
            if (Value != before) ValueChanged?.Invoke(Value);
        }
    }

    /// <summary>Sets the value without raising the event.</summary>
    public void SetSilently(int value) => m_Value = value;

    /// <summary>
    /// The sheet's button keeps a white pressed tint because a control tints all graphics below it,
    /// here the whole list.
    /// </summary>
    public void Open()
    {
        if (IsOpen || Options.Count == 0 || Entity.FindInParents<Canvas>() is not { Root.Entity: var root }) return;

        // The sheet behind the list closes it, and keeps that click from everything else.
        m_List = root.Add(Entity.Element(
            "Dropdown List",
            new Canvas { OverrideSorting = true, SortingOrder = LIST_SORTING_ORDER },
            new LayoutElement { Ignored = true },
            new Image { Color = Color.Clear },
            new Button(Close) { PressedTint = Color.White }));
        AddPanel(m_List.RectTransform);
    }

    public void Close()
    {
        m_List?.Destroy();
        m_List = null;
    }

    void IClickable.OnClick(PointerEvent pointer)
    {
        if (IsInteractable) Open();
    }

    protected override void OnLateUpdate() => Caption.Text = Options.Count > 0 ? Options[Value] : "";

    protected override void OnDisable()
    {
        base.OnDisable();
        // The list hangs below the root canvas, not below this entity, so it has to be closed
        // here.
        Close();
    }

    private void AddPanel(RectTransform sheet)
    {
        var own = Entity.RectTransform.Rect;
        var box = Rect.FromCorners(OnSheet(own.Min), OnSheet(own.Max));
        var (below, above) = (box.Y - sheet.Rect.Y, sheet.Rect.YMax - box.YMax);
        var wanted = int.Min(Options.Count, MOST_ROWS) * box.Height + 2 * MARGIN;
        // Ten options 80 high want 7 * 80 + 32 = 592. With 400 below and 900 above, the panel
        // opens upwards at 592; with only 300 above, it opens downwards, cut to 400.
        var opensDown = below >= wanted || below >= above;

        var rows = Entity.Element("Rows", new VerticalLayout { FillsAcross = true }, new SizeFitter { FitsHeight = true })
            .Across(Anchor.Top, 0)
            .With(Options.Select((option, index) => Row(option, index, box.Height)));
        var view = new ScrollView { Content = rows.RectTransform };
        var panel = Entity.Element("Panel", new Image { Sprite = ListSprite })
            .Sized(box.Width, MathF.Min(wanted, opensDown ? below : above))
            .Pivoted(opensDown ? Anchor.Top : Anchor.Bottom)
            .With(Entity.Element("View", view, new Mask()).Stretched(MARGIN).With(rows));

        sheet.Entity.Add(panel).At(box.Center.X, opensDown ? box.Y : box.YMax, 0);
        Layout.Rebuild(sheet);
        view.NormalizedPosition = new(0, Maths.InverseLerp(0, Options.Count - 1, Value));

        Vector2 OnSheet(Vector2 local) => sheet.InverseTransformPoint(Transform.TransformPoint(local.WithZ())).XY;
    }

    private Entity Row(string option, int index, float height)
    {
        var label = new Label
        {
            Text = option,
            FontSize = Caption.FontSize,
            Color = Caption.Color,
            OutlineWidth = Caption.OutlineWidth,
            OutlineColor = Caption.OutlineColor,
            ReadsTags = Caption.ReadsTags,
            Alignment = Anchor.Left,
            ShrinksToFit = true,
        };
        return Entity.Element(option, new Image { Color = index == Value ? HighlightColor : Color.Clear }, new Button(() => Choose(index)))
            .Sized(0, height)
            .With(Entity.Element("Label", label).Stretched(MARGIN, 0, MARGIN, 0));
    }

    private void Choose(int index)
    {
        // Closing first lets a handler of the event find the list closed and open it again.
        Close();
        Value = index;
    }
}
