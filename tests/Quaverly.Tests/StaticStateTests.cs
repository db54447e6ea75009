/*
 * Fails when a type in the three assemblies declares a static field that can be reassigned.
 * Reflection lists the fields, the filters drop those that are allowed, and the message names the
 * rest.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Quaverly.Desktop;

namespace Quaverly.Tests;

/// <summary>Tests run side by side and in any order only because all of a run's state belongs to its app.</summary>
public sealed class StaticStateTests
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void NoStaticFieldCanBeAssigned()
    {
        Assembly[] assemblies = [typeof(App).Assembly, typeof(AppSettings).Assembly, typeof(StartupException).Assembly];

        var offenders = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !IsGenerated(type))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsInitOnly && !field.IsDefined(typeof(ThreadStaticAttribute)))
            .Select(field => $"{field.DeclaringType}.{field.Name}")
            .ToList();

        Assert.True(offenders is [], $"Keep these in a static readonly PerRun<T>: {string.Join(", ", offenders)}");
    }

    /// <summary>
    /// Walks outwards through the enclosing types, so a type nested in a generated one counts too;
    /// null ends the walk.
    /// </summary>
    private static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));
}
