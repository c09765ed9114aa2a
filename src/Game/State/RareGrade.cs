namespace Mobbit.State;

/// <summary>Which rarities a capture-ball type is graded for.</summary>
public sealed class RareGrade
{
    public int index;
    public List<MbxRare> rareGradeList = new();
}
