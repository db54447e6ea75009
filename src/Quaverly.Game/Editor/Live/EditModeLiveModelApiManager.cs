using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.Editor.Live;

/// <summary>The calls of a live on a player's chart. Their replies are those of a normal live.</summary>
public sealed class EditModeLiveModelApiManager(EditModeLiveModel model) : BaseModelApiManager<EditModeLiveModel>(model)
{
    /// <summary>Continues a lost live on a player's chart, which costs nothing.</summary>
    public IObservable<ResponseLivestageStonecontinue> LivestageContinue() =>
        Call<ResponseLivestageStonecontinue>("maker/continue");
}
