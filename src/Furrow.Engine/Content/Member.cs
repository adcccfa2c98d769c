using System.Reflection;

namespace Furrow.Engine.Content;

/// <summary>A public settable field or property.</summary>
internal sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    public static Member[] Of(Type type)
    {
        const BindingFlags visible = BindingFlags.Instance | BindingFlags.Public;
        return
        [
            .. type.GetFields(visible).Where(field => !field.IsInitOnly)
                .Select(field => new Member(field.Name, field.FieldType, field.GetValue, field.SetValue)),
            .. type.GetProperties(visible).Where(property => property is { SetMethod.IsPublic: true, CanRead: true })
                .Select(property => new Member(property.Name, property.PropertyType, property.GetValue, property.SetValue)),
        ];
    }
}
