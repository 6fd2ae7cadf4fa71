/*
 * Builds the debug panel by reflection from the public instance members that carry a category.
 * Build groups them, Card lays out one group, Value gives a property a number field and Action
 * gives a method a button. Each field has a NumberEditor that reads its property on each frame, so
 * the panel follows changes made elsewhere. A property with a category must be readable, writable
 * and hold an int; a method must take nothing and return nothing.
 */
using System.ComponentModel;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Velomir.Desktop;

/// <summary>Lays out whatever options and actions its objects have, a card to a category.</summary>
public static partial class OptionsPanel
{
    private const float ButtonWidth = 440;
    private const float RowHeight = 112;
    /// <summary>
    /// Height kept free below the scrolling list.
    /// </summary>
    private const float BannerRoom = 120;

    public static SceneObject Build(IEnumerable<object> containers, Action close)
    {
        // Members without a category drop out, and so do property accessors, which do not carry
        // their property's attribute. Containers that share a category share its card, and the
        // cards are sorted by category name.
        var cards =
            from container in containers
            from member in container.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance)
            let category = member.GetCustomAttribute<CategoryAttribute>()?.Category
            where category is not null
            group (container, member) by category into members
            orderby members.Key
            select Card(members.Key, [.. members]);
        var closer = Buttons.Round("CloseOptionsButton", "icons/back", Hue.Orange, out var button).At(Anchor.TopLeft, 98, -98);
        button.AddClickListener(_ => close());

        // Above the game, and below the ads and toasts that its actions bring up.
        return SceneObject.Ui("OptionsPanel",
                Pictures.Solid(Palettes.Ink.WithA(0.82f)).TakingPointer(),
                Stacks.Scrolling(24, cards).Fill(16, Screens.HeaderHeight, 16, BannerRoom),
                Screens.TitleBar(Localization.KeyDebugTitle).Add(closer))
            .OnLayer(UiLayer.Overlay - 1)
            .With(new Canvas());
    }

    private static SceneObject Card(string category, (object Container, MemberInfo Member)[] members)
    {
        var values =
            members.Where(one => one.Member is PropertyInfo).Select(one => Value(one.Container, (PropertyInfo)one.Member));
        var actions = members.Where(one => one.Member is MethodInfo).Select(one => Action(one.Container, (MethodInfo)one.Member));
        // Properties take a row each and come first, then methods two to a row, with an odd one
        // alone: 3 properties and 5 methods make 6 rows.
        SceneObject[] rows = [.. values, .. actions.Chunk(2).Select(pair => Stacks.Row(20, pair).High(RowHeight))];
        // The 150 is the column's insets, 104 above and 46 below, and each row counts 112 plus a
        // gap of 12, so 6 rows give 894. Change these numbers together, or rows will no longer fit
        // the panel.
        return Pictures.Stretched("ui/panel").Named(category).High(150 + rows.Length * (RowHeight + 12))
            .Add(
                Caption(category, 48, Palettes.Ink).Across(1, -64, 64, inset: 50),
                Stacks.Column(12, rows).Fill(48, 104, 48, 46));
    }

    private static SceneObject Action(object container, MethodInfo method)
    {
        var node = Buttons.Text(method.Name, UiButtonStyle.Accent2, "", out var button).Size(ButtonWidth, RowHeight);
        // Bound while the panel is built, so a method with parameters or a result throws here and
        // not on the click.
        var action = method.CreateDelegate<Action>(container);
        button.Label.Text = WordStart().Replace(method.Name, " ");
        button.Label.SceneObject.Styled(Fonts.Display(), 34, Color.White).Fill(24, 8, 24, 20);
        button.AddClickListener(_ => action());
        return node;
    }

    /// <summary>
    /// The caption's right inset is the field's width and 30 more, so a long name does not run
    /// under the field.
    /// </summary>
    private static SceneObject Value(object container, PropertyInfo property) => SceneObject.Ui("Option",
            Caption(property.Name, 40, Palettes.Cocoa).Fill(20, 0, ButtonWidth + 30, 0),
            Controls.Field(property.Name + "Field", Localization.KeyDebugNumber, out var field)
                .Size(ButtonWidth, RowHeight - 12)
                .At(Anchor.Right, -ButtonWidth / 2)
                .With(new NumberEditor(container, property, field)))
        .High(RowHeight);

    private static SceneObject Caption(string text, float size, Color color) =>
        Labels.Dynamic("Caption", UiLabelStyle.Copy, out _, text)
            .Styled(Fonts.Heavy(), size, color)
            .OneLine()
            .Aligned(Anchor.Left);

    /// <summary>
    /// Matches the empty spot between a small letter and a capital or digit, so replacing it
    /// inserts a space and loses no letter: AddCoins10 becomes Add Coins 10.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordStart();

    /// <summary>Follows the property, and writes what was typed once the field has lost the focus.</summary>
    private sealed class NumberEditor(object container, PropertyInfo property, TextField field) : Behaviour
    {
        /// <summary>
        /// Without the attribute the whole range of int is allowed.
        /// </summary>
        private readonly NumberRangeAttribute _range =
            property.GetCustomAttribute<NumberRangeAttribute>() ?? new(int.MinValue, int.MaxValue);
        /// <summary>
        /// The text this editor last put in the field. A different text there means that someone
        /// has typed.
        /// </summary>
        private string _shown = "";

        protected override void OnUpdate()
        {
            // During typing the property is not written, nor the field overwritten.
            if (field.HasFocus)
                return;

            // Read as a long, so that a number too big for an int is clamped and not refused:
            // without a range, 3000000000 becomes 2147483647. Text that is no whole number is not
            // written, and the next step replaces it.
            if (field.Text != _shown && long.TryParse(field.Text, CultureInfo.InvariantCulture, out var typed))
                property.SetValue(container, (int)Math.Clamp(typed, _range.Min, _range.Max));
            // Read back from the property, so the field shows what the setter kept, which may
            // differ from what was typed.
            field.Text = _shown = ((int)property.GetValue(container)!).ToText();
        }
    }
}
