using Glimward.Engine.Rendering;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    public static partial class Backgrounds
    {
        private static readonly Lazy<Sprite> _porch = Make("bg/porch", Width, Height, PorchBackground.Draw);

        private static readonly Lazy<Sprite> _classroom = Make("bg/classroom", Width, Height, ClassroomBackground.Draw);

        /// <summary>A classroom with windows on the yard and a chalkboard.</summary>
        public static Sprite Classroom => _classroom.Value;

        private static readonly Lazy<Sprite> _promenade = Make("bg/promenade", Width, Height, PromenadeBackground.Draw);

        /// <summary>A seaside promenade above the beach.</summary>
        public static Sprite Promenade => _promenade.Value;

        private static readonly Lazy<Sprite> _bus = Make("bg/bus", Width, Height, BusBackground.Draw);

        /// <summary>Inside a city bus: windows on the town, seats, poles and straps.</summary>
        public static Sprite Bus => _bus.Value;

        private static readonly Lazy<Sprite> _breakRoom = Make("bg/break_room", Width, Height, BreakRoomBackground.Draw);

        /// <summary>The office kitchen: counter, coffee machine, notice board.</summary>
        public static Sprite BreakRoom => _breakRoom.Value;

        /// <summary>The front of a house: porch, steps and lawn.</summary>
        public static Sprite Porch => _porch.Value;

        /// <summary>The places of chapter 2's levels, for the gallery.</summary>
        public static IReadOnlyList<Sprite> Chapter2 => [Porch, Classroom, Promenade, Bus, BreakRoom];
    }
}
