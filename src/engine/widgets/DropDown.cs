namespace Vorlik.Engine;

/// <summary>A button that shows one of several options and opens a list of them.</summary>
public sealed class DropDown : Button
{
    /// <summary>The player has picked an option. Setting <see cref="Value"/> raises nothing.</summary>
    public event Action<int>? Changed;

    public required IReadOnlyList<string> Options { get; init; }

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>Hidden until the drop-down is pressed; its buttons call <see cref="Pick"/>.</summary>
    public Node? List { get; set; }

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Options.Count - 1);
            Caption.Text = Options[field];
        }
    }

    public void Pick(int option)
    {
        List?.Hide();
        Value = option;
        Changed?.Invoke(Value);
    }

    protected override void Click()
    {
        base.Click();
        List?.Show();
    }

    protected internal override void OnCreate() => Caption.Text = Options[Value];

    protected internal override void OnHidden() => List?.Hide();
}
