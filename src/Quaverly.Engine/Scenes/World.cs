namespace Quaverly.Engine.Scenes;

/// <summary>The loaded scenes of the current run. Loads and unloads finish in later frames, in request order.</summary>
public static class World
{
    /// <summary>The root nodes of all scenes, those that outlive their scene first.</summary>
    public static IEnumerable<Node> Roots => Graph.Scenes.SelectMany(scene => scene.Roots);

    public static IEnumerable<string> LoadedScenes => Graph.Scenes.Select(scene => scene.Name).OfType<string>();

    private static SceneGraph Graph => App.Current.Graph;

    /// <summary>Gives a name to a scene. Every load builds its root afresh.</summary>
    public static void Define(string name, Func<SceneObject> build) => Graph.Definitions[name] = build;

    public static bool IsDefined(string name) => Graph.Definitions.ContainsKey(name);

    public static bool IsLoaded(string name) => Graph.Loaded(name) is not null;

    /// <summary>Loads a scene beside the others.</summary>
    public static SceneOperation LoadAdditive(string name) => Graph.Request(() => Graph.Load(name));

    /// <summary>Unloads every scene and loads this one, which becomes the active scene.</summary>
    public static SceneOperation Load(string name) => Graph.Request(() => Graph.Replace(name));

    /// <summary>Destroys the earliest loaded scene of that name, if there is one by then.</summary>
    public static SceneOperation Unload(string name) => Graph.Request(() => Graph.Unload(name));

    /// <summary>Makes a node a root of the active scene, which wakes it.</summary>
    public static T Add<T>(T root) where T : SceneObject
    {
        root.Node.MoveTo(Graph.Active);
        return root;
    }

    /// <summary>Makes a node a root that no load or unload touches.</summary>
    public static T Keep<T>(T root) where T : SceneObject
    {
        root.Node.MoveTo(Graph.Lasting);
        return root;
    }

    /// <summary>The first component of that class or interface on an active node.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var scene in Graph.Scenes)
        {
            foreach (var root in scene.Roots)
            {
                if (root.IsActiveInHierarchy && root.GetInChildren<T>() is { } found)
                    return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
    [
        .. Roots.Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive)),
    ];

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) =>
        Roots.Where(root => root.IsActive).Select(root => root.Descendant(name)).FirstOrDefault(node => node is not null);
}
