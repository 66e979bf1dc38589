namespace Engine.Tests.Hosting;

public class ProgramAssembliesTests
{
    [Fact]
    public void Only_the_programs_own_assemblies_that_can_see_a_type_are_searched()
    {
        Assert.Equal(["Engine", "Engine.Tests", "Testing"], NamesSeeing(typeof(IDisposable)));
        Assert.Equal(["Engine.Tests", "Testing"], NamesSeeing(typeof(EngineTest)));
    }

    private static IEnumerable<string?> NamesSeeing(Type type) => ProgramAssemblies.Seeing(type).Select(assembly => assembly.GetName().Name);
}
