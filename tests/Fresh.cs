using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Lumo.Tests;

/// <summary>
/// Runs a scenario in a process of its own, so that it starts with clean statics.
/// The scenario is a static lambda or a static method. Its arguments are plain: numbers, texts, enums, arrays of the first two.
/// </summary>
public static class Fresh
{
    // Not zero, so that a process that something ends early cannot pass.
    const int Passed = 42;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static void Run(Action scenario) => Invoke(scenario);

    public static void Run(Func<Task> scenario) => Invoke(scenario);

    public static void Run<A>(Action<A> scenario, A a) => Invoke(scenario, a);

    public static void Run<A, B>(Action<A, B> scenario, A a, B b) => Invoke(scenario, a, b);

    public static void Run<A, B, C>(Action<A, B, C> scenario, A a, B b, C c) => Invoke(scenario, a, b, c);

    public static void Run<A, B, C, D>(Action<A, B, C, D> scenario, A a, B b, C c, D d) => Invoke(scenario, a, b, c, d);

    /// <summary>Launches one after another, each given the same data folder: for what must survive a restart.</summary>
    public static void Runs(params Action<string>[] launches)
    {
        var data = Directory.CreateTempSubdirectory("lumo-test-");
        try
        {
            foreach (var launch in launches) Invoke(launch, data.FullName);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Starts a scenario and leaves it running, for a test that ends it by force.</summary>
    public static Process Start<A>(Action<A> scenario, A a) => Launch(scenario, a);

    /// <summary>The other side of <see cref="Invoke"/>: a method's metadata token, then its arguments as JSON.</summary>
    static int Main(string[] args)
    {
        var method = typeof(Fresh).Module.ResolveMethod(int.Parse(args[0]))!;
        var owner = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!);
        var values = method.GetParameters().Zip(args[1..], (parameter, json) => JsonSerializer.Deserialize(json, parameter.ParameterType));
        try
        {
            (method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, [.. values], null) as Task)?.GetAwaiter().GetResult();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }

        return Passed;
    }

    static void Invoke(Delegate scenario, params object?[] arguments)
    {
        using var process = Launch(scenario, arguments);
        var complaint = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience)) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        if (process.ExitCode != Passed) Assert.Fail($"The scenario ended with code {process.ExitCode}.\n{complaint.Result}");
    }

    static Process Launch(Delegate scenario, params object?[] arguments)
    {
        if (scenario.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0)
            throw new ArgumentException("A scenario cannot capture variables: make it static and pass them as arguments.");

        string[] words = [typeof(Fresh).Assembly.Location, $"{scenario.Method.MetadataToken}", .. arguments.Select(a => JsonSerializer.Serialize(a))];
        return Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardError = true })!;
    }
}
