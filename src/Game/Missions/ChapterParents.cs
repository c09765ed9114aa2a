namespace Mobbit.Missions;

/// <summary>The story's chapters: one plain parent mission each, whose children are the chapter's steps.</summary>
public static class ChapterParents
{
    public const int First = 1001;
    public const int Last = 1094;
}
