namespace Vorlik.Engine;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>The player has flipped it. Setting <see cref="IsOn"/> raises nothing.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; init { field = value; value?.Active = IsOn; } }

    public bool IsOn { get; set { field = value; Mark?.Active = value; } }

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
        Changed?.Invoke(IsOn);
    }
}
