/*
 * Runs the carousel of gacha pages together with its tabs, page markers and background. Init
 * empties the lists and subscribes to the loop, then Render builds pages, markers and tabs from
 * the master data and starts the loop a little later. Taps on arrows, tabs and markers only ask
 * the loop to move; the loop's index change then reaches OnChangedIndex, which brings everything
 * else into line with the current page. Tabs and markers carry their ids as node names, and both
 * the taps and the highlighting rely on those names.
 */
using System.Globalization;
using Quaverly.Game.Gacha.Detail;
using Mirulo.Animation;
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Gacha.Top;

/// <summary>The carousel of the gachas' pages, with a tab for each group and a marker for each page.</summary>
public sealed partial class GachaManager : UIController
{
    public const string TAB_GACHA_IMAGE = "Active Image";
    public const string TAB_GACHA_TEXT = "Text";

    private const float BackgroundFadeSeconds = 0.15f;
    /// <summary>
    /// Serves both as the least number of pages the loop is given and as the number of leading
    /// children kept visible.
    /// </summary>
    private const int VisiblePages = 3;

    private readonly List<GachaList> pages = [];
    private readonly List<TabGacha> tabs = [];
    private readonly List<Button> markers = [];

    public InfiniteLoop infiniteLoop { get; } = new();
    public Image imageGachaBackground { get; set; } = null!;
    public Button buttonNext { get; set; } = null!;
    public Button buttonPrev { get; set; } = null!;
    public Node containerTab { get; set; } = null!;
    public Image containerTabImage { get; set; } = null!;
    public Node containerPage { get; set; } = null!;
    public Template<GachaList> prefabPage { get; set; } = null!;
    public Template<TabGacha> prefabButtonTabGacha { get; set; } = null!;
    public Template<Button> prefabButtonPage { get; set; } = null!;

    public GachaPlayerCollection gachaPlayerCollection { get; private set; } = [];

    /// <summary>The listed gachas, in the order of the pages.</summary>
    public GachaCollection gachaCollection { get; private set; } = [];

    public IReadOnlyList<GachaList> Pages => pages;

    public IReadOnlyList<TabGacha> Tabs => tabs;

    /// <summary>The page markers, named by their gachas' ids.</summary>
    public IReadOnlyList<Button> Markers => markers;

    /// <summary>
    /// Must run before Render, which appends to the lists emptied here. Hiding the background also
    /// makes the next loaded picture fade in.
    /// </summary>
    public void Init(GachaPlayerCollection collection)
    {
        imageGachaBackground.SetActive(false);
        gachaPlayerCollection = collection;
        gachaCollection = [];
        pages.ForEach(page => page.Remove());
        pages.Clear();
        foreach (var tab in tabs)
            tab.Node.Destroy();
        tabs.Clear();
        foreach (var marker in markers)
            marker.Node.Destroy();
        markers.Clear();
        infiniteLoop.OnChangedIndexObservable().Subscribe(this, change => OnChangedIndex(change.Current));

        // The move's duration in milliseconds plus a margin of 150, so a move of 0.3 seconds gives
        // 450.
        var lockMilliseconds = infiniteLoop.MoveDurationTime * 1000 + 150;
        ClickEvent(buttonNext, MoveNext, lockMilliseconds);
        ClickEvent(buttonPrev, MovePrev, lockMilliseconds);
    }

    public void Render()
    {
        RenderContents();
        StartRoutine(StartCarousel());
    }

    /// <summary>Draws every page again, after a pull has changed the counts.</summary>
    public void UpdateView() => pages.ForEach(page => page.Render());

    public void MoveNext()
    {
        infiniteLoop.MoveNext(1);
        CueAudioManager.PlaySEOnce("SE_swipe", 1);
    }

    public void MovePrev()
    {
        infiniteLoop.MovePrev(1);
        CueAudioManager.PlaySEOnce("SE_swipe", 1);
    }

    /// <summary>
    /// Goes to the first page of the group, counted forward from the centred one, by the shorter
    /// way. With five pages and a match three steps ahead, it goes two back. If the centred page
    /// already belongs to the group, nothing moves.
    /// </summary>
    public void OnToggleValueChangedForTab(int id) => MoveTo(page => page.Model.masterGacha.group_id == id);

    public void OnToggleValueChangedForPage(int id) => MoveTo(page => page.Model.masterGacha.id == id);

    private void RenderContents()
    {
        gachaCollection.Clear();
        var tables = QuorinMasterData.Tables;
        // Sorted by the group's order, then by the row's own. A row whose group is not found
        // counts as 0.
        var ordered = tables.gacha
            .OrderBy(row => tables.gachaGroup.Find(group => group.id == row.group_id)?.order ?? 0)
            .ThenBy(row => row.order);
        foreach (var row in ordered)
        {
            // If the player has several records for one gacha, the last one counts; with none, the
            // model gets null.
            var model = new GachaModel
            {
                masterGacha = row,
                GachaPlayerModel = gachaPlayerCollection.LastOrDefault(record => record.gacha_id == row.id),
            };
            if (model.IsValid())
                gachaCollection.Add(model);
        }

        foreach (var model in gachaCollection)
            pages.Add(prefabPage.Instantiate(infiniteLoop.Content).Bind(model));
        // The loop needs a page on either side of the one that is shown.
        for (var copy = 0; pages.Count is > 0 and < VisiblePages; copy++)
            pages.Add(prefabPage.Instantiate(infiniteLoop.Content).Bind(gachaCollection[copy % gachaCollection.Count]));
        pages.ForEach(page => page.Render());

        // Runs over the gachas and not the pages, so the copies added above get no marker.
        foreach (var model in gachaCollection)
        {
            var marker = prefabButtonPage.Instantiate(containerPage).Named($"{model.masterGacha.id}");
            markers.Add(marker);
            ClickEvent(marker, () => OnToggleValueChangedForPage(int.Parse(marker.Node.Name, CultureInfo.InvariantCulture)));
        }

        foreach (var group in gachaCollection.Select(model => model.MasterGachaGroup).OfType<MasterGachaGroup>()
                     .DistinctBy(group => group.name))
        {
            var tab = prefabButtonTabGacha.Instantiate(containerTab).Named($"{group.id}");
            tab.text.Text = group.name;
            tabs.Add(tab);
        }

        // A single group leaves nothing to choose between, so its tab is removed and the bar made
        // transparent.
        if (tabs.Count < 2)
        {
            foreach (var tab in tabs)
                tab.Node.Destroy();
            tabs.Clear();
            containerTabImage.Color = containerTabImage.Color with { A = 0 };
            return;
        }

        // A second pass, because each tab's Render needs the final number of tabs.
        foreach (var (index, tab) in tabs.Index())
        {
            ClickEvent(tab.button, () => OnToggleValueChangedForTab(int.Parse(tab.Node.Name, CultureInfo.InvariantCulture)));
            tab.Render(index, tabs.Count);
        }
    }

    private IEnumerator StartCarousel()
    {
        // The loop is set up two steps later, when RenderContents has long since added the pages.
        yield return null;
        yield return null;
        infiniteLoop.Init();
    }

    private void OnChangedIndex(Node current)
    {
        if (current.Get<GachaList>() is not { } page)
            return;

        var gacha = page.Model.masterGacha;
        // A bg_file_name of 0 means that the gacha's own id names the picture.
        ImageManager.Load2(gacha.bg_file_name == 0 ? gacha.id : gacha.bg_file_name, ImageManager.Type.Gacha)
            .Subscribe(this, sprite =>
            {
                // True only for the first picture after Init; later ones replace it without a
                // fade.
                if (!imageGachaBackground.Node.IsActive)
                {
                    imageGachaBackground.SetActive(true);
                    AnimationUtility.FromToNum(0, 1, BackgroundFadeSeconds).Subscribe(
                        this, alpha => imageGachaBackground.Color = imageGachaBackground.Color with { A = alpha });
                }

                imageGachaBackground.Sprite = null;
                imageGachaBackground.Sprite = sprite;
            });

        foreach (var tab in tabs)
            tab.Active(tab.Node.Name == $"{gacha.group_id}");
        // Inactive nodes are searched too, since a marker's image switched off earlier could not
        // otherwise be found and lit again.
        foreach (var marker in markers)
            marker.Node.Descendant(TAB_GACHA_IMAGE, includeInactive: true)?.SetActive(marker.Node.Name == $"{gacha.id}");
        // Keeps the detail screen's data on the gacha now in front, copies included, as they share
        // its model.
        ScreenManager.Data<GachaDetailController.Data>().gachaModel = page.Model;

        foreach (var (index, child) in infiniteLoop.Content.Children.Index())
        {
            if (child.Get<GachaList>() is { } shown)
                (index < VisiblePages ? (Action)shown.OnVisible : shown.OnInvisible)();
        }
    }
}
