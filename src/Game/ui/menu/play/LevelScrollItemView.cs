using Game.Data;
using Game.Shell;

namespace Game.UI;

/// <summary>A stop on the Play page's path of levels: its running number, or a lock while its whole chapter is closed.</summary>
public sealed partial class LevelScrollItemView : Component, IDynamicScrollItem
{
    public int LevelIndex { get; private set; }

    public int LevelId { get; private set; }

    public Node Content => _content;

    /// <summary>Whether the level at this index of the level controller's current chapter is open to the player.</summary>
    public static bool IsLevelItemActive(int index)
    {
        var chapterId = Zelvik.Instance.LevelController.CurrentChapterId;
        return ReferenceManager.ChaptersDict.TryGetValue(chapterId, out var chapter)
            && index < chapter.CLevels.Length
            && ZelvikUtil.IsLevelOpened(chapterId, chapter.CLevels[index]);
    }

    public void Setup(int chapterIndex, int levelIndex)
    {
        var chapterId = ReferenceManager.GetChapterId(chapterIndex);
        (LevelIndex, LevelId) = (levelIndex, ReferenceManager.GetLevelId(chapterIndex, levelIndex));
        var number = ReferenceManager.GetLevelNumber(chapterId, LevelId);
        var isChapterOpened = ZelvikUtil.IsChapterOpened(chapterId);

        Node.Name = $"Level{number}";
        _levelIdText.Text = $"{number}";
        _levelIdText.Node.SetActive(isChapterOpened);
        _lockImage.SetActive(!isChapterOpened);

        var isLast = levelIndex == ReferenceManager.GetMaxLevelIndex(chapterId);
        var isNextOpened = !isLast
            && ZelvikUtil.IsLevelOpened(chapterId, ReferenceManager.GetLevelId(chapterIndex, levelIndex + 1));
        ShowOpened(ZelvikUtil.IsLevelOpened(chapterId, LevelId), isNextOpened, isLast);
    }
}
