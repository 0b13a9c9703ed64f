using Glimward.Engine.Content;
using Glimward.Engine.Rendering;

namespace Tavrel.Scripts.Levels;

public partial class LevelBase
{
    /// <summary>What the rooms after the judgement need to know about a level.</summary>
    public sealed class LevelDataModel
    {
        public LevelChapter LevelChapter;
        public Sprite? LevelClaimPanelSprite;
        /// <summary>The level's culprit as an animated character, placed into the karma sequence.</summary>
        public Template? KarmaPrefabObject;
        /// <summary>Which head the prisoner wears in this level's punishment room.</summary>
        public int PunishmentHeadId;
    }
}
