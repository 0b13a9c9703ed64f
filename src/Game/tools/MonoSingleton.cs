using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.Tools;

/// <summary>
/// A scene component of which the game uses one instance: the first found in the loaded scenes, or else one made
/// on first use on a new object named after the type that survives scene changes.
/// </summary>
public abstract class MonoSingleton<T> : Behaviour where T : MonoSingleton<T>, new()
{
    private static T? s_Instance;

    static MonoSingleton() => GameStatics.OnReset(() => { s_Instance = null; IsCreated = false; });

    /// <summary>True once <see cref="Instance"/> has registered an instance; false again after one is destroyed.</summary>
    public static bool IsCreated { get; private set; }

    /// <summary>The registered instance; finds or creates one on first use (a created one wakes inside this call).</summary>
    public static T Instance
    {
        get
        {
            if (IsCreated) return s_Instance!;
            if (s_Instance is null) s_Instance = EngineObject.FindObjectOfType<T>();
            if (s_Instance is null)
            {
                var go = new GameObject(typeof(T).Name);
                EngineObject.DontDestroyOnLoad(go);
                s_Instance = go.AddComponent<T>();
            }
            IsCreated = true;
            return s_Instance;
        }
    }

    /// <summary>Destroying any component of this type releases the registered one; the next use finds or makes a fresh one.</summary>
    protected override void OnDestroy()
    {
        if (EngineObject.Exists(s_Instance)) EngineObject.Destroy(s_Instance);
        s_Instance = null;
        IsCreated = false;
    }
}
