using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace IsleOfChains.Ui;

/// <summary>
/// A hash of everything a widget holds that can change how it is drawn: every instance field of its
/// type and of the types it derives from, found once per type and read through a compiled accessor.
/// Because the fields are found, not listed, a field added to a widget type is hashed without
/// anyone having to remember it. Skipped: delegates (what a widget does, not how it looks), links
/// to other widgets (the children are hashed as widgets of their own) and the child list.
/// </summary>
public static class WidgetState
{
    private static readonly ConcurrentDictionary<Type, Func<Widget, int>> Hashers = new();

    /// <summary>The hash of this one widget's own fields (not its children's).</summary>
    public static int Hash(Widget w) => Hashers.GetOrAdd(w.GetType(), Build)(w);

    /// <summary>
    /// The fields of a widget type that are hashed, base types first. A reference-typed field other
    /// than a string is hashed by its own <see cref="object.GetHashCode"/>: give such a type value
    /// equality (a record) or keep its content in plain fields.
    /// </summary>
    public static IEnumerable<FieldInfo> HashedFields(Type widgetType)
    {
        var chain = new List<Type>();
        for (var t = widgetType; t != null && t != typeof(object); t = t.BaseType)
        {
            chain.Add(t);
        }
        chain.Reverse();
        return chain
            .SelectMany(t => t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !IsSkipped(f.FieldType));
    }

    /// <summary>Whether fields of this type are left out of the hash: behaviour and tree links.</summary>
    public static bool IsSkipped(Type fieldType) =>
        typeof(Delegate).IsAssignableFrom(fieldType)
        || typeof(Widget).IsAssignableFrom(fieldType)
        || typeof(IEnumerable<Widget>).IsAssignableFrom(fieldType);

    private static Func<Widget, int> Build(Type type)
    {
        var widget = Expression.Parameter(typeof(Widget), "w");
        var typed = Expression.Variable(type, "t");
        var hash = Expression.Variable(typeof(HashCode), "h");
        var body = new List<Expression>
        {
            Expression.Assign(typed, Expression.Convert(widget, type)),
            Expression.Assign(hash, Expression.New(typeof(HashCode))),
        };
        var add = typeof(HashCode).GetMethods().Single(m => m.Name == nameof(HashCode.Add) && m.GetParameters().Length == 1);
        foreach (var f in HashedFields(type))
        {
            var valueType = f.FieldType.IsValueType || f.FieldType == typeof(string) ? f.FieldType : typeof(object);
            Expression value = Expression.Field(typed, f);
            if (valueType != f.FieldType)
            {
                value = Expression.Convert(value, valueType);
            }
            body.Add(Expression.Call(hash, add.MakeGenericMethod(valueType), value));
        }
        body.Add(Expression.Call(hash, typeof(HashCode).GetMethod(nameof(HashCode.ToHashCode))!));
        return Expression.Lambda<Func<Widget, int>>(Expression.Block([typed, hash], body), widget).Compile();
    }
}
