using System.Reflection;
using System.Runtime.Loader;

namespace Lumo.Tests;

/// <summary>
/// Runs a scenario against its own copy of our assemblies, so that it starts with clean statics, as a new process would.
/// The scenario is a static lambda or a static method. Its arguments are plain: numbers, texts, enums, arrays of the first two.
/// </summary>
public static class Fresh
{
    const int RunsPerCollection = 8;
    static int runs;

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

    static void Invoke(Delegate scenario, params object?[] arguments)
    {
        if (scenario.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0)
            throw new ArgumentException("A scenario cannot capture variables: make it static and pass them as arguments.");

        var context = new OwnCopy();
        var testRunner = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            var module = context.LoadFromAssemblyName(scenario.Method.Module.Assembly.GetName()).ManifestModule;
            var method = module.ResolveMethod(scenario.Method.MetadataToken)!;
            var owner = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!);
            var values = method.GetParameters().Zip(arguments, Translate).ToArray();
            var result = method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, values, null);
            (result as Task)?.GetAwaiter().GetResult();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(testRunner);
            context.Unload();
            // The collector cannot see the pictures that an unloaded copy holds in native memory, so it would wait too long.
            if (Interlocked.Increment(ref runs) % RunsPerCollection == 0) GC.Collect();
        }
    }

    static object? Translate(ParameterInfo parameter, object? value) =>
        value is Enum ? Enum.ToObject(Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType, value) : value;

    sealed class OwnCopy() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("lumo", StringComparison.OrdinalIgnoreCase)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
