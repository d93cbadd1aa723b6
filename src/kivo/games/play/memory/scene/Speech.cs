using Lines = Orvel.Kivo.Art.Games.Play.Memory.Lines;

namespace Orvel.Kivo.Modules.Memory;

/// <summary>What is said in the room beyond the cards' own names.</summary>
static class Speech
{
    public static MemorySpeakerConfigAsset Comments => new()
    {
        matchingPairComments = [Lines.Good, Lines.WellFound, Lines.APair, Lines.Clever, Lines.Super],
    };
}
