/*
 * Holds the open scenes, the builders they are made from, and two queues that put off scene
 * changes and destruction until FinishOperations and DestroyPending are called. Opening builds a
 * root node and moves it into a scene; closing destroys the scene's roots. Lasting stays open
 * through Replace, while Active is the scene that Replace swaps.
 */
namespace Quaverly.Engine.Scenes;

internal sealed class Scene(string? name)
{
    public string? Name => name;

    public List<Node> Roots { get; } = [];
}

/// <summary>The state behind <see cref="World"/>.</summary>
internal sealed class SceneGraph
{
    private readonly Queue<SceneOperation> operations = new();
    private readonly Queue<SceneObject> doomed = new();

    public SceneGraph() => Scenes = [Lasting, Active];

    public Dictionary<string, Func<SceneObject>> Definitions { get; } = [];

    public List<Scene> Scenes { get; }

    public Scene Lasting { get; } = new(null);

    public Scene Active { get; private set; } = new(null);

    /// <summary>The components whose nodes are being switched on or off; a stack, since callbacks switch others.</summary>
    public List<Component> Switching { get; } = [];

    public Scene? Loaded(string name) => Scenes.Find(scene => scene.Name == name);

    public SceneOperation Request(Action work)
    {
        var operation = new SceneOperation(work);
        operations.Enqueue(operation);
        return operation;
    }

    public void FinishOperations()
    {
        // Counted once, so an operation requested by a running one waits for the next call.
        for (var count = operations.Count; count > 0; count--)
            App.Guard(operations.Dequeue().Run);
    }

    public void Load(string name) => Open(new Scene(name), Definition(name));

    public void Replace(string name)
    {
        // Looked up before anything closes, so an unknown name throws with the present scenes
        // untouched.
        var build = Definition(name);
        foreach (var scene in Scenes.Where(scene => scene != Lasting).ToList())
            Close(scene);
        Open(Active = new Scene(name), build);
    }

    public void Unload(string name)
    {
        if (Loaded(name) is not { } scene)
            return;
        Close(scene);
        // An empty unnamed scene takes over, so Active still refers to a listed scene.
        if (scene == Active)
            Scenes.Add(Active = new Scene(null));
    }

    public void DestroyLater(SceneObject item) => doomed.Enqueue(item);

    public void DestroyPending()
    {
        // Runs until the queue is empty, so whatever a teardown dooms goes in the same call.
        while (doomed.TryDequeue(out var item))
            item.DestroyNow();
    }

    public void DestroyAll()
    {
        // Goes from the newest back, so Lasting, the first in the list, closes last.
        while (Scenes.Count > 0)
            Close(Scenes[^1]);
    }

    private Func<SceneObject> Definition(string name) =>
        Definitions.GetValueOrDefault(name) ?? throw new SceneNotFoundException(name);

    private void Open(Scene scene, Func<SceneObject> build)
    {
        // The tree is built outside any scene. The scene is listed before MoveTo wakes the
        // components, so their callbacks can find it by name.
        var root = build().Node;
        Scenes.Add(scene);
        root.MoveTo(scene);
    }

    private void Close(Scene scene)
    {
        // Iterates over a copy, because each destroyed root takes itself off Roots.
        foreach (var root in scene.Roots.ToArray())
            root.DestroyNow();
        Scenes.Remove(scene);
    }
}
