namespace Quaverly.Game.Debug.Connection;

/// <summary>A list of the example's models, to show how a collection is made. No server path fills it.</summary>
public sealed class Test001Collection : CustomReactiveCollection<Test001Model>
{
    public Test001CollectionApiManager ApiManager => field ??= new(this);
}

/// <summary>The list's manager: it can copy rows from a payload, and has no call of its own.</summary>
public sealed class Test001CollectionApiManager(Test001Collection collection)
    : BaseCollectionApiManager<Test001Collection, Test001Model>(collection)
{
    public override string URL => throw new NotImplementedException("The example's list has no path of its own.");
}
