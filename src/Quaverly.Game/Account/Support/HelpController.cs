/*
 * Shows the address from GameSettings.HelpURL in the web popup of its base class.
 */
using Quaverly.Game.Screens.Web;

namespace Quaverly.Game.Account;

/// <summary>The help pages.</summary>
public sealed class HelpController : WebPagePopupController
{
    public static bool Hide() => HideIfOpen<HelpController>();

    protected override string Address => GameSettings.HelpURL;
}
