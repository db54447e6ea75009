namespace Quaverly.Game.Core.Master;

/// <summary>An idol. Two of them have an alternate form, which turns up by chance.</summary>
public sealed class MasterCharacter
{


    public int id { get; init; }
    public string name { get; init; } = "";

    /// <summary>The reading of the name.</summary>
    public string read { get; init; } = "";

    public int unit_id { get; init; }
    public string res_id { get; init; } = "";
    public string image_color { get; init; } = "";

    /// <summary>The voice actor.</summary>
    public string cv { get; init; } = "";

    public string description { get; init; } = "";
}
