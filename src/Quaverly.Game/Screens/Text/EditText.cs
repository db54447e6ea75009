namespace Quaverly.Game.Screens.Text;

/// <summary>
/// A label that turns into an input field when it is tapped. Its owner stores each edit, and calls
/// <see cref="Reset"/> when the new text is refused.
/// </summary>
public sealed class EditText : UIController
{
    private string initText = "";
    private bool isEditMode;

    public Label Label { get; set; } = null!;

    /// <summary>
    /// Followed from the moment it is set, before any owner can: an owner's reset must have the last word.
    /// </summary>
    public InputField InputField
    {
        get;
        set
        {
            field = value;
            value.EditEnded.Subscribe(this, OnEditEnded);
        }
    } = null!;

    /// <summary>Covers the label.</summary>
    public Button Button { get; set; } = null!;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>
    /// One in the kit's look: the text in a well with a pencil, and a field of the same size over it.
    /// </summary>
    public static EditText Create(string name, int limit = 0, bool wraps = false)
    {
        const float PencilRoom = 38;
        var (field, label) = wraps
            ? (Kit.FieldArea("Field", limit: limit), Kit.TextBox(""))
            : (Kit.Field("Field", limit: limit), Kit.Line("", 0, TypeScale.Strong));
        var edit = new EditText { Label = label, InputField = field, Button = Kit.TouchArea("Button Edit") };
        return edit.Named(name).Sized(field.Node.Width, field.Node.Height).Having(new Image(PanelArt.Well)).With(
            label.Verbatim().Fill(field.Padding with { Right = PencilRoom }),
            Kit.Icon(Icons.Edit, 22).At(Anchor.Right, -10),
            edit.Button,
            field.Fill());
    }

    public IObservable<string> OnValueChangedAsObservable() => InputField.ValueChanged;

    public IObservable<string> OnEndEditAsObservable() => InputField.EditEnded;

    /// <summary>Shows the text from before the latest edit again.</summary>
    public void Reset() => Text = initText;

    public void Toggle()
    {
        isEditMode = !isEditMode;
        if (isEditMode)
        {
            initText = Text;
            Log.Info(initText);
        }

        InputField.SetActive(isEditMode);
        InputField.Text = Text;
        if (isEditMode)
            InputField.Focus();
        Label.SetActive(!isEditMode);
    }

    protected override void OnCreated()
    {
        InputField.SetActive(false);
        ClickEvent(Button, Toggle);
    }

    private void OnEditEnded(string edited)
    {
        if (isEditMode)
            Toggle();
        Text = edited;
    }
}
