namespace Quaverly.Game.Screens.Toggles;

/// <summary>Marks one of a row of labelled tabs as the chosen one.</summary>
public class SearchToggle : UIController
{
    public IReadOnlyList<Label> Texts { get; set; } = [];

    /// <summary>One for each label.</summary>
    public IReadOnlyList<Color> ColorsNonActive { get; set; } = [];

    public Color ColorActive { get; set; } = Color.White;

    /// <summary>One for each tab, shown while that is chosen.</summary>
    public IReadOnlyList<Image> ActiveImages { get; set; } = [];

    public void SetIndex(int index)
    {
        for (var i = 0; i < ActiveImages.Count; i++)
            ActiveImages[i].SetActive(i == index);
        SetStyle(index);
    }

    public void SetStyle(int index)
    {
        for (var i = 0; i < Texts.Count; i++)
            Texts[i].Style = Texts[i].Style.Colored(i == index ? ColorActive : ColorsNonActive[i]);
    }
}
