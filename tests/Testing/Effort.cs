namespace Testing;

/// <summary>How long the tests that hunt for rare faults go on. <c>TESSEL_THOROUGH=1 ./test</c> is for before a release.</summary>
public static class Effort
{
    public static T Choose<T>(T usual, T thorough) => Environment.GetEnvironmentVariable("TESSEL_THOROUGH") == "1" ? thorough : usual;
}
