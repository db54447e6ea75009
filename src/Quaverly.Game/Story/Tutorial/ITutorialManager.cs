namespace Mirulo.Tutorial;

/// <summary>A screen that draws the highlight of a tutorial step over the object it is handed.</summary>
public interface ITutorialManager
{
    void DestroyObject();

    void HiglightObject(TutorialManager.TutorialInfo info);
}
