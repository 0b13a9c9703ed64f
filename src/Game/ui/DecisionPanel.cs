namespace Tavrel.Scripts.UI;

public class DecisionPanel : UIPanel
{
    /// <summary>Brings the karma and punishment targets once a normal level's main animation has played.</summary>
    public virtual void ShowDecisions() { }
}
