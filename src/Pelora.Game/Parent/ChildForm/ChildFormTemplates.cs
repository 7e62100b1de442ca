/*
 * Builds one form for two hosts: a private method lays out captions, fields, dropdowns and the
 * submit button, and returns the node tree along with the parts that the form's logic needs. The
 * popup sets that tree in a dialog with a title, a later button and a close button, while the tab
 * adds just a cancel button. Each then attaches its own component, built on the same parts that
 * stand in the tree.
 */
namespace Pelora.Game.Parent.ChildForm;

/// <summary>The layout of the child's form, as a popup of the profile and as a tab of the settings.</summary>
public static class ChildFormTemplates
{
    private const float FieldWidth = 760;
    /// <summary>
    /// The fields' centre: 760 wide, they run from -510 to 250. The dropdowns, 280, 230 and 230
    /// wide, fill the same span with gaps of 10.
    /// </summary>
    private const float FieldX = -130;

    private static readonly Vec2 ButtonSize = (420, 130);

    public static GetChildInfoPopup Popup()
    {
        Vec2 size = (1360, 920);
        var (form, parts) = Form();
        var later = Buttons.Wide("بعداً", Palette.Plum, ButtonSize, (-240, -310)).Named("Later");
        var close = Buttons.Close(size);
        var title = Panels.Ribbon(new Label("مشخصات کودک"), Palette.Plum, size);
        return Panels.Dialog(size, Palette.Rose, title, form.With(later).At(0, -10), close)
            .Add(new GetChildInfoPopup(parts) { after = later, close = close });
    }

    public static GetChildInfoPopupSetting Tab()
    {
        var (form, parts) = Form();
        var cancel = Buttons.Wide("انصراف", Palette.Plum, ButtonSize, (-240, -310)).Named("Cancel");
        return form.With(cancel).Add(new GetChildInfoPopupSetting(parts) { cancelButton = cancel });
    }

    private static (Node Form, ChildFormParts Parts) Form()
    {
        var submit = Buttons.Wide("ثبت", Palette.Leaf, ButtonSize, (240, -310), Icons.Tick).Named("Submit");
        var parts = new ChildFormParts
        {
            firstNameInputField = Field("FirstName", 290),
            lastNameInputField = Field("LastName", 165),
            cityInputField = Field("City", 40),
            dayDropdown = Fields.Dropdown(230, (FieldX + 265, -125)).Named("Day"),
            monthDropdown = Fields.Dropdown(230, (FieldX + 25, -125)).Named("Month"),
            yearDropdown = Fields.Dropdown(280, (FieldX - 240, -125)).Named("Year"),
            birthdayText = new Label { Position = (FieldX, -210) },
            submitButton = submit,
            activeSubmitSprite = submit.Sprite!,
            deactivateSubmitSprite = Felt.Patch(ButtonSize, Palette.Pale(Palette.Ink), ButtonSize.Y),
        };

        // A widget has to be named here as well as in the parts, or the form would use it without
        // showing it.
        return (new Node("Form").With(
            Caption("نام", 290), Caption("نام خانوادگی", 165), Caption("شهر", 40), Caption("تاریخ تولد", -125),
            Unit("روز", parts.dayDropdown), Unit("ماه", parts.monthDropdown), Unit("سال", parts.yearDropdown),
            parts.firstNameInputField, parts.lastNameInputField, parts.cityInputField,
            parts.dayDropdown, parts.monthDropdown, parts.yearDropdown, parts.birthdayText, submit), parts);
    }

    /// <summary>
    /// The hint asks for at least three letters, which is ShortestName in ChildInfoForm, so the two
    /// must change together.
    /// </summary>
    private static TextField Field(string name, float y) => Fields.Text("دست‌کم سه حرف", FieldWidth, (FieldX, y)).Named(name);

    private static Label Caption(string text, float y) =>
        new(text) { Style = TextStyles.Strong with { Size = 40 }, Size = (280, 80), Align = TextAlign.Start, Position = (410, y) };

    /// <summary>
    /// Takes its place from the list, so it follows when that moves: the day list at (135, -125)
    /// puts its label at (135, -49).
    /// </summary>
    private static Label Unit(string text, Node list) => new(text) { Style = TextStyles.Small, Position = list.Position + (0, 76) };
}
