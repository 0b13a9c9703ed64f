namespace Tavrel.Scripts.UI;

/// <summary>A dialog the Esc key closes before it pauses the game; the highest open layer closes first.</summary>
public interface IEscapeDialog
{
    bool IsDialogOpen { get; }

    /// <summary>Drawing order of the dialog: the open dialog with the highest layer is the one on top.</summary>
    int DialogLayer { get; }

    void CloseDialog();
}
