/*
 * Checks which assemblies ProgramAssemblies searches for a given type, and that it reads an
 * assembly's types once and hands out the same collection again.
 */
namespace Engine.Tests.Hosting;

public class ProgramAssembliesTests
{
    [Fact]
    public void Only_the_programs_own_assemblies_that_can_see_a_type_are_searched()
    {
        // Every assembly can see IDisposable, yet the platform's own are left out; Engine drops
        // out below because it cannot see EngineTest.
        Assert.Equal(["Engine", "Engine.Tests", "Testing"], NamesSeeing(typeof(IDisposable)));
        Assert.Equal(["Engine.Tests", "Testing"], NamesSeeing(typeof(EngineTest)));
    }

    [Fact]
    public void An_assemblys_types_are_those_it_holds_read_once_for_the_process()
    {
        var assembly = typeof(ProgramAssembliesTests).Assembly;

        Assert.Equal(assembly.GetTypes(), ProgramAssemblies.TypesOf(assembly));
        Assert.Same(ProgramAssemblies.TypesOf(assembly), ProgramAssemblies.TypesOf(assembly));
    }

    private static IEnumerable<string?> NamesSeeing(Type type) => ProgramAssemblies.Seeing(type).Select(assembly => assembly.GetName().Name);
}
