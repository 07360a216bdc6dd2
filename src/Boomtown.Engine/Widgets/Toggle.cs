namespace Boomtown.Engine;

/// <summary>A button that each click switches on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised on every change, whether a click or the code made it.</summary>
    public event Action? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke();
        }
    }

    internal override void Click() => IsOn = !IsOn;
}
