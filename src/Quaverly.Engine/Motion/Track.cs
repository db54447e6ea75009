namespace Quaverly.Engine.Motion;

/// <summary>One property's keys in a clip, in order of time.</summary>
/// <param name="Bind">Gives the setter of the property that an animator is to drive.</param>
internal sealed record Track(Func<Animator, Action<float>> Bind, ClipKey[] Keys)
{
    public float Evaluate(float time)
    {
        if (time < Keys[0].Time)
            return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
        }

        return Keys[^1].Value;
    }
}
