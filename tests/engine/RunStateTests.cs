/*
 * Checks that a game's state lives and dies with its run. One test drives a counter through a kill
 * and a fresh start; the other reflects over two assemblies for static fields that could carry
 * values from run to run, asking CanBeFilled about the read-only ones.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vorlik.Tests;

public class RunStateTests
{
    static ref int Counter => ref PerRun.Field(3);
    static ref int Other => ref PerRun.Field(3);

    [Fact]
    public void A_new_run_starts_from_the_initial_values()
    {
        using HeadlessGame game = new HeadlessGame().Showing();
        Counter++;
        // Both properties make the same call, yet raising one to 4 must leave its twin at 3.
        Assert.Equal((4, 3), (Counter, Other));

        game.Kill();
        game.Start(BareEngine.EmptyScene);
        Assert.Equal(3, Counter);
    }

    [Theory]
    [InlineData("Vorlik.Game")]
    [InlineData("Vorlik.Services")]
    public void No_state_is_kept_outside_the_run(string assembly)
    {
        IEnumerable<string> offenders =
            from type in Assembly.Load(assembly).GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<')
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsLiteral && (!field.IsInitOnly || CanBeFilled(field.FieldType))
            select $"{type.Name}.{field.Name}";

        Assert.Empty(offenders);
    }

    /// <summary>
    /// A static readonly List counts, since it can still be filled; an IReadOnlyList or an array
    /// does not.
    /// </summary>
    static bool CanBeFilled(Type type) => typeof(IEnumerable).IsAssignableFrom(type)
        && type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent"
        && !type.Name.StartsWith("IReadOnly", StringComparison.Ordinal);
}
