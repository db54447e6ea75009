using System.Reflection;

namespace Mirulo.Extensions;

public static class ObjectExtensions
{
    /// <summary>The object's public properties on one line, for the log.</summary>
    public static string ToStringReflection(this object obj) => string.Join(" | ",
        from property in obj.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public)
        where property.GetGetMethod() is not null && property.GetIndexParameters().Length == 0
        select $"{property.Name}: {property.GetValue(obj)}");
}
