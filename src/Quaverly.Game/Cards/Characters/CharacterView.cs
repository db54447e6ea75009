using Quaverly.Game.Screens.Gauges;

namespace Quaverly.Game.Cards.Characters;

/// <summary>One member of a group's page: her figure on a shadow of her colour, her name, her friendship.</summary>
public sealed partial class CharacterView : UIController
{
    private const float JumpSeconds = 0.5f;
    private const float FlatDegrees = 90;
    private const float LowY = -130;
    private const float HighY = -50;
    private const float ShadowOffset = 12;
    private const float ShadowAlpha = 0.7f;

    /// <summary>The screen that opens a member's detail.</summary>
    public interface ICharacterView
    {
        void OnClick(int characterId);
    }

    public Animator Animator { get; private set; } = null!;

    /// <summary>The frame that rises and falls with the page.</summary>
    public Node Container { get; private set; } = null!;

    public Image Image { get; private set; } = null!;

    /// <summary>A glow in her colour, behind the figure: a tinted copy of it would show her face twice.</summary>
    public Image Image2 { get; private set; } = null!;

    public Image ImageName { get; private set; } = null!;

    public LvExpManager LvExpManager { get; private set; } = null!;

    public Button Button { get; private set; } = null!;

    public int characterId { get; private set; }

    public void Render(int characterId)
    {
        this.characterId = characterId;
        if (QuorinMasterData.Tables.character.Find(row => row.id == characterId) is not { } character)
            return;

        var tint = character.ImageColor ?? Palette.Lilac;
        Image2.Color = tint.WithAlpha(ShadowAlpha);
        ImageManager.LoadSDCharacterBody(characterId).Subscribe(this, figure =>
        {
            Image.Sprite = null;
            Image.SetActive(true);
            Image2.SetActive(true);
            ImageName.SetActive(true);
            Image.Sprite = figure;
        });
        ImageManager.Set($"3_{characterId}", ImageManager.Type.CharacterName, ImageName);

        var friendship = Player.Model.characters.FirstOrDefault(row => row.character_id == characterId);
        LvExpManager.tableType = LvExpManager.TableType.FriendShip;
        LvExpManager.Reset();
        LvExpManager.Init(friendship?.lv ?? 1, friendship?.exp ?? 0);
    }

    /// <param name="t">0 lying flat and low, 1 standing at her height.</param>
    /// <param name="index">Her place along the row: every other member stands higher.</param>
    public void PlayAnimation(float t, int index)
    {
        var degrees = float.Lerp(FlatDegrees, 0, t);
        Image.Node.Scale = new Vector2(1, MathF.Cos(degrees * MathF.PI / 180));
        var targetY = index % 2 == 0 ? LowY : HighY;
        Container.AnchoredPosition = Container.AnchoredPosition with { Y = float.Lerp(LowY, targetY, t) };
        Image2.Node.Scale = new Vector2(1, float.Lerp(0, 1, t));
        var shadow = float.Lerp(0, ShadowOffset, t);
        Image2.Node.AnchoredPosition = new Vector2(shadow, shadow + Image.Node.AnchoredPosition.Y);
    }

    public void AnimatorOn() => Animator.Enabled = true;

    public void AnimatorOff() => Animator.Enabled = false;

    protected override void OnStart()
    {
        Image.SetActive(false);
        Image2.SetActive(false);
        ImageName.SetActive(false);
        ClickEvent(Button, OnClick);
    }

    /// <summary>She hops while her detail opens.</summary>
    private void OnClick()
    {
        Animator.Play("CharacterView_Jump");
        After(JumpSeconds, () => Animator.Play("CharacterView_Idle"));
        Node.Root.Get<ICharacterView>()?.OnClick(characterId);
    }
}
