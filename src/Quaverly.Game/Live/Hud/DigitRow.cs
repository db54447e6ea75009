namespace Quaverly.Game.Live.Hud;

/// <summary>A number drawn with one picture for each decimal place, the units first.</summary>
public sealed class DigitRow(IReadOnlyList<Sprite> digits, IReadOnlyList<Image> places)
{
    public IReadOnlyList<Image> Places => places;

    /// <summary>Shows as many of the last digits as fit, and answers how many that took.</summary>
    /// <param name="padding">Shown on the places before the number.</param>
    public int Show(int value, Sprite? padding = null)
    {
        var length = 1;
        for (var place = 0; place < places.Count; place++, value /= 10)
        {
            var digit = Math.Abs(value % 10);
            Put(places[place], digits[digit]);
            if (digit != 0)
                length = place + 1;
        }

        for (var place = length; place < places.Count; place++)
            Put(places[place], padding);
        return length;
    }

    public void Clear()
    {
        for (var place = 0; place < places.Count; place++)
            Put(places[place], null);
    }

    /// <summary>Shows a picture that is no digit, such as a sign, on one place.</summary>
    public void Put(int place, Sprite? picture) => Put(places[place], picture);

    /// <summary>A place without a picture is hidden, so that it neither draws nor lays out an empty one.</summary>
    private static void Put(Image place, Sprite? picture)
    {
        place.Sprite = picture;
        place.SetActive(picture is not null);
    }

    public void SetAlpha(float alpha)
    {
        for (var place = 0; place < places.Count; place++)
            places[place].Alpha = alpha;
    }
}
