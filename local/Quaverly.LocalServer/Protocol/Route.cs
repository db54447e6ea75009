/*
 * Connects request paths to the methods that carry them as attributes. The table is built once by
 * reflection; Find looks a path up, and Run checks the session before creating the family and
 * calling the method.
 */
using System.Collections.Frozen;
using System.Reflection;

namespace Quaverly.LocalServer.Protocol;

/// <summary>A path and the method that answers it.</summary>
internal sealed class Route(ApiPathAttribute path, MethodInfo method)
{
    /// <summary>
    /// GetMethods yields public methods only, so others are not served. ToDictionary throws on a
    /// path used twice.
    /// </summary>
    private static readonly FrozenDictionary<string, Route> All = (
        from family in typeof(Route).Assembly.GetTypes()
        where family.IsSubclassOf(typeof(PathFamily))
        from method in family.GetMethods()
        let path = method.GetCustomAttribute<ApiPathAttribute>()
        where path is not null
        select (path.Path, new Route(path, method))).ToDictionary().ToFrozenDictionary();

    public Credential Credential => path.Credential;

    public static Route? Find(string path) => All.GetValueOrDefault(path);

    public Reply Run(Call call, Transaction transaction)
    {
        if (Credential != Credential.None && call.Session is null)
            throw new Refusal("ログインの有効期限が切れました。\nタイトル画面に戻ります。", ResultCode.Announcement);

        var family = (PathFamily)Activator.CreateInstance(method.ReflectedType!)!;
        family.Begin(call, transaction);
        // Without this flag a Refusal would arrive wrapped in a TargetInvocationException.
        var result = method.Invoke(family, BindingFlags.DoNotWrapExceptions, null, null, null);
        return result as Reply ?? new Reply(result ?? new { });
    }
}
