/*
 * Shows the support entries as a column of buttons and reports each click as an Entry.
 * OnClickObservable hands out the stream, OnStart connects the buttons to it, and Render decides
 * which entries a player without an account sees. An entry needs a row in the dictionary to appear
 * at all.
 */
namespace Quaverly.Game.Account;

/// <summary>The body of the title's menu: what a player in trouble needs before logging in.</summary>
public sealed class DialogSupport : DialogContent
{
    private readonly Dictionary<Entry, Button> buttons = new()
    {
        [Entry.ClearCache] = Row("Button Clear Cache", "キャッシュクリア", Icons.Trash),
        [Entry.ClearMovieCache] = Row("Button Clear Movie Cache", "動画キャッシュクリア", Icons.Movie),
        [Entry.ModelChangeInput] = Row("Button Model Change Input", "データ引き継ぎ", Icons.Download),
        [Entry.ModelChangeOutput] = Row("Button Model Change Output", "引き継ぎコード発行", Icons.Upload),
        [Entry.Support] = Row("Button Support", "サポート", Icons.Mail),
    };

    /// <summary>
    /// Null until OnClickObservable is first called; clicks before that go nowhere.
    /// </summary>
    private Subject<Entry>? clicked;

    public DialogSupport() => Kit.Column(buttons.Values).Named("Support Menu").Having(this);

    public enum Entry
    {
        ClearCache,
        ModelChangeInput,
        ModelChangeOutput,
        Support,
        ClearMovieCache,
    }

    /// <summary>Only the latest caller is served.</summary>
    public IObservable<Entry> OnClickObservable() => clicked = new();

    public override void Render()
    {
        var hasAccount = !string.IsNullOrEmpty(LocalData.Instance.uuid);
        buttons[Entry.Support].SetActive(hasAccount);
        // Without a stored uuid, only the two cache entries and the data transfer remain.
        buttons[Entry.ModelChangeOutput].SetActive(hasAccount);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The lambda reads the field at the time of the click, so a newer stream takes over
        // without binding the buttons again.
        foreach (var (entry, button) in buttons)
            ClickEvent(button, () => clicked?.OnNext(entry));
    }

    private static Button Row(string name, string caption, Icon icon) => Kit.Button(name, caption, icon).Sized(360, 54);
}
