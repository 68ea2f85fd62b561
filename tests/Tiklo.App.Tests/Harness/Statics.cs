using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tiklo.App.Tests.Harness;

/// <summary>Puts the app's singletons, static events and flags back to how a new process has them.</summary>
static class Statics
{
    static readonly (FieldInfo Field, object? Value)[] Fresh =
    [
        .. from type in typeof(TikloApp).Assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from field in type.GetFields(
               BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
           where !field.IsInitOnly && !field.IsLiteral
           select (field, field.GetValue(null)),
    ];

    /// <summary>What the app's changeable statics hold now.</summary>
    public static IEnumerable<(FieldInfo Field, object? Value)> Current =>
        Fresh.Select(each => (each.Field, each.Field.GetValue(null)));

    public static void Reset()
    {
        foreach (var (field, value) in Fresh)
            field.SetValue(null, value);
    }
}
