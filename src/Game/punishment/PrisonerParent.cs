using Glimward.Engine.Core;

namespace Tavrel.Scripts.Punishment;

/// <summary>On a prisoner's root object: the handle by which the room finds the behaviour of a fresh prisoner.</summary>
public sealed class PrisonerParent : Behaviour
{
    public PrisonerBehaviour? _prisonerBehaviour;

    public PrisonerBehaviour? PrisonerBehaviour => _prisonerBehaviour;
}
