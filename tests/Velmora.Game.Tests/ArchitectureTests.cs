/*
 * Checks by reflection which assemblies refer to which, which static fields can change, and
 * whether behaviour types touch scene types. A fact has a helper collect names and compares them
 * with an exact or empty expectation, so a failure prints the offenders themselves. MutableStatics
 * and Libraries work on a whole assembly, while the scene check follows the references of single
 * types. A new library or static cache therefore fails here until the expected list is changed
 * with it.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using static System.StringComparison;

namespace Velmora.Game.Tests;

public class ArchitectureTests
{
    static readonly Assembly EngineAssembly = typeof(Run).Assembly;
    static readonly Assembly GameAssembly = typeof(VelmoraGame).Assembly;

    /// <summary>How class-wide values find their run: the run of each thread, and the count of places in a run.</summary>
    static readonly string[] RunRoots = ["Velmora.Engine.PerRunSlots.count", "Velmora.Engine.Run.current"];

    /// <summary>The namespace of what each scene holds, and of the generated catalogue of pictures, clips and fonts.</summary>
    static readonly string Scenes = typeof(Scenes.Art).Namespace!;

    [Fact]
    public void References_point_one_way_and_reach_no_window_library()
    {
        Assert.Equal(["StbImageSharp"], Libraries(EngineAssembly));
        Assert.Equal(["Velmora.Engine"], Libraries(GameAssembly));
    }

    [Fact]
    public void The_stand_in_servers_know_the_game_but_neither_its_players_nor_its_window()
    {
        var servers = typeof(StandIn.StandInHost).Assembly;
        var ours = Libraries(servers).Where(name => name.StartsWith("Velmora.", Ordinal));
        Assert.Equal(["Velmora.Engine", "Velmora.Game"], ours.Order());
        Assert.DoesNotContain(servers.GetTypes(), type => type.Namespace?.StartsWith("Velmora.Desktop", Ordinal) is true);
    }

    [Fact]
    public void The_game_keeps_no_state_outside_its_run() => Assert.Empty(MutableStatics(GameAssembly));

    /// <summary>
    /// The found names are sorted before the comparison, so RunRoots has to stay in sorted order
    /// too.
    /// </summary>
    [Fact]
    public void The_engine_keeps_no_state_outside_its_run_but_the_way_to_it() =>
        Assert.Equal(RunRoots, MutableStatics(EngineAssembly).Order());

    [Fact]
    public void Behaviour_uses_no_scene_and_no_picture()
    {
        // Types directly in Velmora.Game escape this check, because the prefix in IsBehaviour ends
        // with a dot.
        var uses = GameAssembly.GetTypes().Where(type => IsBehaviour(type.Namespace)).SelectMany(type =>
            CodeReferences.Of(type).Where(used => IsScenery(used.Namespace)).Select(used => $"{type} uses {used}"));

        Assert.Empty(uses);
    }

    /// <summary>
    /// Constants are skipped. A field that is not readonly is reported whatever its type, a
    /// readonly one only if its contents can change: a readonly int[] is listed, a readonly string
    /// is not.
    /// </summary>
    static IEnumerable<string> MutableStatics(Assembly assembly) => assembly.GetTypes()
        .Where(type => !IsCompilerMade(type))
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => !field.IsLiteral && (!field.IsInitOnly || IsMutableCollection(field.FieldType)))
        .Select(field => $"{field.DeclaringType}.{field.Name}");

    /// <summary>
    /// The added dot keeps out a sibling namespace whose name merely begins with the same letters.
    /// </summary>
    static bool IsScenery(string? space) =>
        space is not null && (space == Scenes || space.StartsWith(Scenes + ".", Ordinal));

    /// <summary>Everything of the game but its scenes and the entry that builds them.</summary>
    static bool IsBehaviour(string? space) =>
        space is not null && space.StartsWith("Velmora.Game.", Ordinal) && !IsScenery(space);

    static IEnumerable<string> Libraries(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Select(name => name.Name!)
            .Where(name => !name.StartsWith("System", Ordinal));

    /// <summary>
    /// The attribute may sit on an outer type only, so the search climbs through the declaring
    /// types.
    /// </summary>
    static bool IsCompilerMade(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || (type.DeclaringType is { } outer && IsCompilerMade(outer));

    /// <summary>
    /// The namespace must match exactly, so List and Dictionary count as mutable, but the immutable
    /// and frozen collections do not; nor does a field typed as an interface.
    /// </summary>
    static bool IsMutableCollection(Type type) =>
        type.IsArray || type is { IsClass: true, Namespace: "System.Collections.Generic" };
}
