/*
 * Carries the widgets that ChildFormTemplates builds to ChildInfoForm, which binds the text
 * fields, fills and reads the dropdowns, and swaps the submit button's sprite between the two held
 * here.
 */
namespace Pelora.Game.Parent.ChildForm;

/// <summary>The inputs that both copies of the child's form have.</summary>
public sealed record ChildFormParts
{
    public required TextField firstNameInputField;
    public required TextField lastNameInputField;
    public required TextField cityInputField;
    public required Dropdown dayDropdown;
    public required Dropdown monthDropdown;
    public required Dropdown yearDropdown;
    public required Label birthdayText;
    public required Button submitButton;
    public required Sprite activeSubmitSprite;
    public required Sprite deactivateSubmitSprite;
}
