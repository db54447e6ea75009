namespace Quaverly.Game.Live.Hud;

/// <summary>A number drawn with one picture for each decimal place, the units first.</summary>
public sealed class DigitRow(IReadOnlyList<Sprite> digits, IReadOnlyList<Image> places)
{
    public IReadOnlyList<Image> Places => places;

    /// <summary>Shows as many of the last digits as fit, and answers how many that took.</summary>
    /// <param name="padding">Shown on the places before the number; without it they are hidden.</param>
    public int Show(int value, Sprite? padding = null)
    {
        var length = 1;
        for (var place = 0; place < places.Count; place++, value /= 10)
        {
            var digit = Math.Abs(value % 10);
            Put(place, digits[digit]);
            if (digit != 0)
                length = place + 1;
        }

        for (var place = length; place < places.Count; place++)
            Put(place, padding);
        return length;
    }

    /// <summary>Shows a picture on one place, or hides the place.</summary>
    public void Put(int place, Sprite? picture)
    {
        places[place].Sprite = picture;
        places[place].Node.SetActive(picture is not null);
    }

    public void SetAlpha(float alpha)
    {
        for (var place = 0; place < places.Count; place++)
            places[place].Alpha = alpha;
    }
}
