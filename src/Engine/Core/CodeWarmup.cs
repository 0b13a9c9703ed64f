using System.Reflection;
using System.Runtime.CompilerServices;

namespace Glimward.Engine.Core;

/// <summary>
/// Compiles the methods of some assemblies on a background thread, so the first time a scene runs its code
/// the frame does not stop for the just-in-time compiler. A method the game reaches first is compiled there
/// as usual; methods that cannot be prepared ahead (generic, abstract, native) are left alone.
/// </summary>
public static class CodeWarmup
{
    private const BindingFlags Everything = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Starts compiling, in the order given; returns at once. The task ends with the number of methods prepared.</summary>
    public static Task<int> Start(params Assembly[] assemblies)
    {
        var task = new Task<int>(() => PrepareAll(assemblies), TaskCreationOptions.LongRunning);
        task.Start();
        return task;
    }

    private static int PrepareAll(Assembly[] assemblies)
    {
        int prepared = 0;
        foreach (var assembly in assemblies)
        {
            Type[] types;
            try { types = assembly.GetTypes(); }
            catch (ReflectionTypeLoadException e) { types = e.Types.Where(t => t is not null).ToArray()!; }
            foreach (var type in types)
            {
                if (type.ContainsGenericParameters) continue;
                MethodBase[] methods;
                try { methods = [.. type.GetMethods(Everything), .. type.GetConstructors(Everything)]; }
                catch (Exception e) when (e is TypeLoadException or FileNotFoundException or NotSupportedException) { continue; }
                foreach (var method in methods)
                {
                    if (method.IsAbstract || method.ContainsGenericParameters) continue;
                    if ((method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0) continue;
                    if ((method.Attributes & MethodAttributes.PinvokeImpl) != 0) continue;
                    try
                    {
                        RuntimeHelpers.PrepareMethod(method.MethodHandle);
                        prepared++;
                    }
                    catch (Exception e) when (e is ArgumentException or NotSupportedException or TypeLoadException
                        or BadImageFormatException or InvalidOperationException or MissingMethodException) { }
                }
            }
        }
        return prepared;
    }
}
