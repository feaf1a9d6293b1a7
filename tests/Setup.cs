using System.Runtime.CompilerServices;

// The engine has one world a process.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace LittleDays.Tests;

static class Setup
{
    /// <summary>Before any test touches static state, so that every run starts from the true initial values.</summary>
    [ModuleInitializer]
    internal static void Prepare() => GameHost.Prepare();
}
