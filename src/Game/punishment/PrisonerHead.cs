/*
 * Swaps heads by switching the whole list off before turning one on.
 */
using Glimward.Engine.Core;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Punishment;

/// <summary>Shows one head of a set.</summary>
public sealed class PrisonerHead : Behaviour
{
    public List<Transform> _headTransforms = new();

    public void ActivateHead(int index)
    {
        foreach (var t in _headTransforms) GenericTools.SetActive(t, false);
        // An index outside the list, such as -1, leaves every head off.
        if (index >= 0 && index < _headTransforms.Count) GenericTools.SetActive(_headTransforms[index], true);
    }
}
