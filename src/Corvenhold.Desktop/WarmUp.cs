using System.Reflection;
using System.Runtime.CompilerServices;
using Corvenhold.Art;

namespace Corvenhold.Desktop;

/// <summary>
/// Most of a launch, and of the pause before a popup first opens, is code being compiled on first use. Spare cores do
/// that ahead of need, while the window opens and the loading bar fills.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    public static void Begin()
    {
        if (Environment.ProcessorCount < 4)
            return;
        InBackground(typeof(GameApp).Assembly);
        InBackground(typeof(Runtime).Assembly, typeof(GameWindow).Assembly, typeof(Sprites).Assembly);
    }

    private static void InBackground(params Assembly[] assemblies) =>
        new Thread(() => Array.ForEach(assemblies, Compile)) { IsBackground = true, Name = nameof(WarmUp) }.Start();

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
