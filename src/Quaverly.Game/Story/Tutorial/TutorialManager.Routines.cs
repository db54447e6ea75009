namespace Mirulo.Tutorial;

// The frame-stepped playing of a group of highlights.
public sealed partial class TutorialManager
{
    private IEnumerator PlayGroup(TutorialInfo[] group)
    {
        while (_controller is null)
        {
            // The first screen of the scene that draws highlights, usually the tutorial screen.
            _controller = World.FindAll<ScreenController>().OfType<ITutorialManager>().FirstOrDefault();
            yield return null;
        }

        foreach (var info in group)
        {
            yield return Prepare(info);
            if (info.StartObserver is { } start)
            {
                start.OnNext(info.obj!);
                start.OnCompleted();
            }
        }
    }

    private IEnumerator Prepare(TutorialInfo info)
    {
        if (info.obj is null && info.objectName == "")
            Log.Warning("チュートリアル対象オブジェクトを設定なし");
        else
        {
            // Each look-up by name is followed by a frame, the one that finds the object too.
            var found = info.obj;
            while (found is null)
            {
                found = World.Find(info.objectName);
                yield return null;
            }

            Highlight(info, found);
        }

        if (info.ReadyObserver is { } ready)
        {
            ready.OnNext(info);
            ready.OnCompleted();
        }
    }

    /// <summary>
    /// An interface element is highlighted through a copy of its look, which the screen takes over and which is then
    /// laid over the element, as large as it is. The element itself stays where it is.
    /// </summary>
    private void Highlight(TutorialInfo info, Node found)
    {
        info.originalObj = found;
        if (info.type == TutorialType.Other)
        {
            info.obj = found;
            _controller!.HiglightObject(info);
            return;
        }

        var (position, size) = (found.WorldPosition, found.Size);
        var copy = World.Add(found.CopyLook());
        info.obj = copy;
        _controller!.HiglightObject(info);
        (copy.AnchorMin, copy.AnchorMax, copy.Pivot) = (new(0.5f), new(0.5f), new(0.5f));
        copy.WorldPosition = position;
        copy.Size = size;
    }
}
