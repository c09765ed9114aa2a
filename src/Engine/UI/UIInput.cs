using Mobbit.Engine.Core;
using Mobbit.Engine.Input;

namespace Mobbit.Engine.UI;

/// <summary>
/// A text field: a tap selects it, then typed characters and pastes go in at the cursor, Backspace
/// and Delete remove, the arrows, Home and End move the cursor, Enter submits and Escape lets go.
/// An optional character limit cuts what does not fit. The label shows the value without reading
/// markup, or the default text while the field is empty and not selected.
/// </summary>
public sealed class UIInput : Behaviour, IUIEventHandler
{
    private string valueField = string.Empty;

    public UILabel? label { get; set; }

    /// <summary>Shown while the field is empty and not selected.</summary>
    public string defaultText { get; set; } = string.Empty;

    /// <summary>Most characters the value may hold; 0 for no limit.</summary>
    public int characterLimit { get; set; }

    public int cursorPosition { get; private set; }

    public bool isSelected => UICamera.selectedObject == gameObject;

    public Action<string>? onSubmit { get; set; }

    public Action<string>? onChange { get; set; }

    public string value
    {
        get => valueField;
        set
        {
            string next = Limit(value ?? string.Empty);
            cursorPosition = Math.Min(cursorPosition, next.Length);
            if (next != valueField)
            {
                valueField = next;
                onChange?.Invoke(valueField);
            }

            UpdateLabel();
        }
    }

    protected internal override void Start() => UpdateLabel();

    protected internal override void Update()
    {
        if (isSelected)
        {
            ReadKeyboard();
        }

        UpdateLabel();
    }

    void IUIEventHandler.OnSelect(bool selected)
    {
        if (selected)
        {
            cursorPosition = valueField.Length;
        }

        UpdateLabel();
    }

    /// <summary>Inserts text at the cursor as far as the limit allows (control characters are dropped).</summary>
    public void Insert(string text)
    {
        string clean = new(text.Where(c => !char.IsControl(c)).ToArray());
        if (characterLimit > 0)
        {
            clean = clean[..Math.Min(clean.Length, Math.Max(0, characterLimit - valueField.Length))];
        }

        if (clean.Length == 0)
        {
            return;
        }

        int at = cursorPosition;
        value = valueField.Insert(at, clean);
        cursorPosition = at + clean.Length;
    }

    public void Submit() => onSubmit?.Invoke(valueField);

    private void ReadKeyboard()
    {
        if (Input.Input.pastedText is { } pasted)
        {
            Insert(pasted);
        }

        if (Input.Input.inputString.Length > 0)
        {
            Insert(Input.Input.inputString);
        }

        if (Input.Input.GetKeyDown(KeyCode.Backspace) && cursorPosition > 0)
        {
            int at = cursorPosition - 1;
            value = valueField.Remove(at, 1);
            cursorPosition = at;
        }

        if (Input.Input.GetKeyDown(KeyCode.Delete) && cursorPosition < valueField.Length)
        {
            value = valueField.Remove(cursorPosition, 1);
        }

        MoveCursor();
        if (Input.Input.GetKeyDown(KeyCode.Return))
        {
            Submit();
        }
        else if (Input.Input.GetKeyDown(KeyCode.Escape))
        {
            UICamera.system.Select(null);
        }
    }

    private void MoveCursor()
    {
        if (Input.Input.GetKeyDown(KeyCode.LeftArrow))
        {
            cursorPosition = Math.Max(0, cursorPosition - 1);
        }

        if (Input.Input.GetKeyDown(KeyCode.RightArrow))
        {
            cursorPosition = Math.Min(valueField.Length, cursorPosition + 1);
        }

        if (Input.Input.GetKeyDown(KeyCode.Home))
        {
            cursorPosition = 0;
        }

        if (Input.Input.GetKeyDown(KeyCode.End))
        {
            cursorPosition = valueField.Length;
        }
    }

    private string Limit(string text) => characterLimit > 0 && text.Length > characterLimit ? text[..characterLimit] : text;

    private void UpdateLabel()
    {
        if (label is null || label.isDestroyed)
        {
            return;
        }

        bool selected = isSelected;
        label.supportEncoding = false;
        label.text = valueField.Length == 0 && !selected ? defaultText : valueField;
        label.caretIndex = selected ? cursorPosition : -1;
    }
}
