/*
 * Lists by reflection what content may set on a type, giving fields and properties the same getter
 * and setter delegates.
 */
using System.Reflection;

namespace Furrow.Engine.Content;

/// <summary>A public settable field or property.</summary>
internal sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    public static Member[] Of(Type type)
    {
        const BindingFlags visible = BindingFlags.Instance | BindingFlags.Public;
        var fields =
            from field in type.GetFields(visible)
            where !field.IsInitOnly
            select new Member(field.Name, field.FieldType, field.GetValue, field.SetValue);
        // A property without a setter fails the pattern instead of throwing; one with a public
        // init accessor passes.
        var properties =
            from property in type.GetProperties(visible)
            where property is { SetMethod.IsPublic: true, CanRead: true }
            select new Member(property.Name, property.PropertyType, property.GetValue, property.SetValue);
        return [.. fields, .. properties];
    }
}
