using Engine.UI;

namespace Tessel.Theme;

public static partial class Ui
{
    /// <summary>
    /// Its children from left to right. It is as large as they are together. Labels of one size in different children, such as the
    /// names on a row of buttons, shrink to one size.
    /// </summary>
    public static Entity Row(float spacing, params IEnumerable<Entity> children)
    {
        Entity[] cells = [.. children];
        var labels = cells.SelectMany((cell, index) => cell.FindAllInChildren<Label>(includeInactive: true)
            .Where(label => label.ShrinksToFit && label.SizeGroup is null)
            .Select(label => (Cell: index, Label: label)));
        foreach (var style in labels.GroupBy(found => found.Label.FontSize).Where(style => style.DistinctBy(found => found.Cell).Count() > 1))
        {
            var group = new FontSizeGroup();
            foreach (var (_, label) in style) label.SizeGroup = group;
        }

        return Entity.Element("Row", new HorizontalLayout { Spacing = spacing }, new SizeFitter { FitsWidth = true, FitsHeight = true }).With(cells);
    }

    /// <summary>Its children from top to bottom. It is as large as they are together.</summary>
    public static Entity Column(float spacing, params IEnumerable<Entity> children) =>
        Entity.Element("Column", new VerticalLayout { Spacing = spacing }, new SizeFitter { FitsWidth = true, FitsHeight = true }).With(children);

    /// <summary>A window on a column of any length.</summary>
    /// <param name="content">Takes the items, and makes each as wide as the list.</param>
    public static Entity ScrollList(out Entity content, float spacing = 20, params IEnumerable<Entity> items)
    {
        content = Entity.Element("Content", new VerticalLayout { Spacing = spacing, FillsAcross = true }, new SizeFitter { FitsHeight = true })
            .Across(Anchor.Top, 0)
            .With(items);
        var thumb = Shape(UiSprites.Pill, UiColors.Gray);
        var view = new ScrollView { Content = content.RectTransform };

        return Entity.Element("List", new ScrollThumb(view, thumb)).Sized(800, 800).With(
            Entity.Element("View", view, new Mask(), new Image { Color = Color.Clear }).Stretched().With(content),
            thumb);
    }
}
