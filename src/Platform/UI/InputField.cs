namespace IdleWorlds.Platform.UI;

/// <summary>
/// A one-line text entry: a click focuses it, typed characters are appended, backspace removes the last one and
/// enter submits and ends the editing. A press anywhere else ends the editing too. The field shows its value (or the
/// placeholder while empty and unfocused) in <see cref="TextComponent"/>.
/// </summary>
public sealed class InputField : Component, IPointerTarget
{
    private string value = "";

    /// <summary>The text entered.</summary>
    public string Value
    {
        get => value;
        set
        {
            var next = Limit(value ?? "");
            if (next == this.value)
            {
                return;
            }

            this.value = next;
            Refresh();
            ValueChanged?.Invoke(next);
        }
    }

    /// <summary>Shown while the field is empty and not focused.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>The text element that displays the field, or null.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Longest value accepted; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>False makes the field ignore presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>True while typed characters go to this field.</summary>
    public bool IsFocused { get; private set; }

    /// <summary>Raised with the value when enter is pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised with the new value after every change.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Starts editing; the interface system sends the typed characters here.</summary>
    public void Focus()
    {
        InterfaceSystem.Of(Scene).SetFocus(this);
        IsFocused = true;
        Refresh();
    }

    /// <summary>Ends editing.</summary>
    public void Unfocus()
    {
        if (!IsFocused)
        {
            return;
        }

        IsFocused = false;
        Scene.GetSystem<InterfaceSystem>()?.ClearFocus(this);
        Refresh();
    }

    /// <summary>Applies the characters typed this frame: '\b' removes one, '\n' or '\r' submits, other control characters are ignored.</summary>
    public void ReceiveTyped(string typed)
    {
        ArgumentNullException.ThrowIfNull(typed);
        foreach (var c in typed)
        {
            if (!IsFocused)
            {
                return;
            }

            if (c == '\b')
            {
                if (value.Length > 0)
                {
                    Value = value[..^1];
                }
            }
            else if (c is '\n' or '\r')
            {
                Submitted?.Invoke(value);
                Unfocus();
            }
            else if (!char.IsControl(c))
            {
                Value = value + c;
            }
        }

        Refresh();
    }

    /// <inheritdoc />
    protected internal override void Start() => Refresh();

    /// <inheritdoc />
    protected internal override void OnDisable() => Unfocus();

    void IPointerTarget.OnPointerDown()
    {
    }

    void IPointerTarget.OnPointerUp()
    {
    }

    void IPointerTarget.OnPointerClick() => Focus();

    private void Refresh()
    {
        if (TextComponent is not null)
        {
            TextComponent.Value = value.Length == 0 && !IsFocused ? Placeholder : value;
        }
    }

    private string Limit(string text) => CharacterLimit > 0 && text.Length > CharacterLimit ? text[..CharacterLimit] : text;
}
