namespace Halvorn.Zorvane.Frame;

/// <summary>Sits on a field: empty and editable when nothing is known, otherwise locked on what is.</summary>
public sealed class InputFieldSetup : Behaviour
{
    public Color inactiveColor = Theme.Colors.Mist;
    public Color activeColor = Theme.Colors.Cream;

    public void InitializeInputField(string? inputText)
    {
        var field = (TextField)Owner;
        field.IsLocked = !string.IsNullOrEmpty(inputText);
        field.Text = inputText ?? "";
        if (field.IsLocked) field.Placeholder = field.Text;
        field.PlaceholderColor = field.IsLocked ? inactiveColor : activeColor;
        field.Style = field.Style with { Color = field.PlaceholderColor };
    }
}
