using System.Reflection;
using System.Runtime.CompilerServices;
using Tiklo.App;
using Tiklo.Desktop.Art;

namespace Tiklo.Desktop.Startup;

/// <summary>Does on spare cores what would otherwise hold up the first frame that needs it.</summary>
public static class WarmUp
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The namespaces that the first screens are made of.</summary>
    static readonly string[] FirstNeeded = ["Tiklo.Engine", "Tiklo.Desktop", "Tiklo.App.Scenes.Look", "Tiklo.App.Scenes.Main"];

    /// <summary>Compiles our own code ahead of its first call. None of it is run.</summary>
    public static void CompileInBackground()
    {
        var threads = Math.Min(3, Environment.ProcessorCount / 2);
        for (var thread = 0; thread < threads; thread++)
            new Thread(share => Compile((int)share!, threads)) { IsBackground = true }.Start(thread);
    }

    /// <summary>Fonts that have already looked up both weights, and the system's font for a password's dots.</summary>
    public static Fonts Fonts(string languageTag)
    {
        var fonts = new Fonts(languageTag);
        fonts.Measure("Tiklo•", bold: false);
        fonts.Measure("Tiklo•", bold: true);
        return fonts;
    }

    static void Compile(int share, int shares)
    {
        var methods =
            from type in new[] { typeof(World), typeof(WarmUp), typeof(TikloApp) }.SelectMany(each => each.Assembly.GetTypes())
            where type.MetadataToken % shares == share && !type.IsSubclassOf(typeof(Delegate))
            orderby (uint)Array.FindIndex(FirstNeeded, name => type.FullName!.StartsWith(name, StringComparison.Ordinal))
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.IsAbstract && !method.ContainsGenericParameters && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
