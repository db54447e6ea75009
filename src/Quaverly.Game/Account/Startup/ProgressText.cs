namespace Quaverly.Game.Account;

public static class ProgressText
{
    extension(Slider gauge)
    {
        /// <summary>How full it is, such as "42.5%".</summary>
        public string PercentText => (gauge.Normalized * 100).ToString("0.0'%'");
    }
}
