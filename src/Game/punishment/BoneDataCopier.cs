using Glimward.Engine.Core;
using Glimward.Engine.Input;

namespace Tavrel.Scripts.Punishment;

/// <summary>A development aid kept for the rig's authors: space writes a diagnostic line; copying does nothing.</summary>
public sealed class BoneDataCopier : Behaviour
{
    public static Component[] copiedComponents = Array.Empty<Component>();

    public void Copy() { }

    public void Paste() { }

    protected override void Update()
    {
        if (World.Input.GetKeyDown(KeyCode.Space)) Log.Info("space");
        if (World.Input.GetKeyDown(KeyCode.P)) { }
    }
}
