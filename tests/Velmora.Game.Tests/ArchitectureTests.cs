using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Game.Tests;

public class ArchitectureTests
{
    static readonly Assembly EngineAssembly = typeof(Run).Assembly;
    static readonly Assembly GameAssembly = typeof(VelmoraGame).Assembly;

    [Fact]
    public void References_point_one_way_and_reach_no_window_library()
    {
        Assert.Equal(["StbImageSharp"], Libraries(EngineAssembly));
        Assert.Equal(["Velmora.Engine"], Libraries(GameAssembly));
    }

    [Fact]
    public void The_game_keeps_no_state_outside_its_run()
    {
        var mutable = GameAssembly.GetTypes()
            .Where(type => !IsCompilerMade(type))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || IsMutableCollection(field.FieldType)))
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(mutable);
    }

    static IEnumerable<string> Libraries(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Select(name => name.Name!)
            .Where(name => !name.StartsWith("System", StringComparison.Ordinal));

    static bool IsCompilerMade(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || (type.DeclaringType is { } outer && IsCompilerMade(outer));

    static bool IsMutableCollection(Type type) =>
        type.IsArray || type is { IsClass: true, Namespace: "System.Collections.Generic" };
}
