namespace Velmora.Engine.Widgets;

/// <summary>A box to type in. A press on it takes the keyboard; enter or a press elsewhere gives it up.</summary>
public sealed class InputField : Component
{
    const int CaretBlinkSteps = 30;

    /// <summary>Shows what is typed at its font's size, with the end in view.</summary>
    public required Text Label { get; init => (field = value).ShowsEnd = true; }

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; init; } = 80;
    public string Value { get; set; } = "";

    /// <summary>Shows a star for each character.</summary>
    public bool IsSecret { get; set; }

    /// <summary>The field that tab passes the keyboard to.</summary>
    public InputField? Next { get; set; }

    public bool IsFocused { get; private set; }

    /// <summary>Told the text when the field gives up the keyboard.</summary>
    public Action<string>? Edited { get; set; }

    protected override void OnDisable() => IsFocused = false;

    protected override void Update()
    {
        if (Input.WentDown) Focus(Input.Pressed == Owner);
        if (IsFocused && Input.Typed is { } character) Type(character);

        Placeholder?.SetActive(Value.Length == 0 && !IsFocused);
        var shown = IsSecret ? new string('*', Value.Length) : Value;
        Label.Value = IsFocused ? shown + '|' : shown;
        Label.HidesLast = IsFocused && Time.Steps / CaretBlinkSteps % 2 == 1;
    }

    void Type(char character)
    {
        if (character == '\r') Focus(false);
        else if (character == '\t') PassFocus();
        else if (character == '\b') Value = Value[..Math.Max(0, Value.Length - 1)];
        else if (!char.IsControl(character) && Value.Length < MaxLength) Value += character;
    }

    void PassFocus()
    {
        if (Next is null) return;
        Focus(false);
        Next.Focus(true);
    }

    void Focus(bool focused)
    {
        if (IsFocused && !focused) Edited?.Invoke(Value);
        IsFocused = focused;
    }
}
