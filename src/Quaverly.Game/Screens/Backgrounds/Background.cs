namespace Quaverly.Game.Screens.Backgrounds;

/// <summary>The character who stands behind the menus.</summary>
public static class Background
{
    private static BackgroundController Controller => ScreenManager.Required.GetScreen<BackgroundController>()
        ?? throw new InvalidOperationException("The background is not loaded.");

    /// <summary>Lets her speak, unless she is in the middle of a line. An empty line puts the bubble away.</summary>
    public static void PlayCharacterSerif(string text) => Controller.PlayCharacterSerif(text);

    public static void ResetCharacterSerif() => Controller.ResetCharacterSerif();

    public static Node GetCharacterImageObject() => Controller.CharacterImageObject;

    public static Node CharacterImageViewportObject() => Controller.CharacterImageViewportObject;
}
