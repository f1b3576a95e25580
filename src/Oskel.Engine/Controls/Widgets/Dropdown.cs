namespace Oskel.Engine;

/// <summary>A control that shows one of several options, and opens a list of them all when clicked.</summary>
public sealed class Dropdown : Control
{
    private readonly List<string> _options = [];
    private SceneObject? _list;
    private int _value;

    /// <summary>The dropdown whose list is open.</summary>
    public static Dropdown? Opened { get; private set; }

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    public DropdownStyle Style { get; init; } = new();

    /// <summary>Raised by every change of <see cref="Value"/>, also by one made from code.</summary>
    public Action<int>? Changed { get; set; }

    public IReadOnlyList<string> Options => _options;

    /// <summary>The index of the chosen option, held within the options that there are.</summary>
    public int Value
    {
        get => _value;
        set
        {
            int index = Math.Max(0, Math.Min(value, _options.Count - 1));
            if (index == _value)
                return;

            _value = index;
            Caption.Text = ChosenText;
            Changed?.Invoke(index);
        }
    }

    /// <summary>Empty while there are no options.</summary>
    public string ChosenText => _options.Count > 0 ? _options[_value] : "";

    public void AddOptions(params IEnumerable<string> options)
    {
        Close();
        _options.AddRange(options);
        Caption.Text = ChosenText;
    }

    /// <summary>Also takes the value back to 0, which is no choice of anybody's and so is not reported.</summary>
    public void ClearOptions()
    {
        Close();
        _options.Clear();
        (_value, Caption.Text) = (0, "");
    }

    public void Close()
    {
        if (Opened != this)
            return;

        Opened = null;
        _list?.Destroy();
    }

    /// <summary>Runs before any hook of the frame, so that nothing behind an open list hears the keys.</summary>
    internal static void TakeInput()
    {
        if (Opened is not { } open)
            return;

        if (Input.WentUp(Key.Escape))
            open.Close();
        Input.Swallow();
    }

    internal void Choose(int index)
    {
        Close();
        Value = index;
    }

    private protected override void Activate()
    {
        if (_options.Count == 0)
            return;

        _list = DropdownList.Open(this);
        Opened = this;
    }

    protected internal override void OnDisable() => Close();

    protected internal override void OnScreenResized() => Close();
}
