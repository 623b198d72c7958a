namespace GameLogic;

/// <summary>How a tap reaches screws and holes, in a screw level and in a calendar day alike.</summary>
public static class ScrewTaps
{
    /// <summary>Tells each piece under the tap of it, up to the first screw; returns whether there was a screw.</summary>
    public static bool Dispatch(SceneTap tap)
    {
        foreach (var node in tap.Hits.Select(hit => hit.Node))
        {
            switch (node.Tag)
            {
                case LevelTags.ClickScrew:
                    Announce(CommonEventDefine.ScrewChangeStatusEvent, node.Parent!);
                    return true;
                case LevelTags.Hole:
                    Announce(CommonEventDefine.HoleChangeStatusEvent, node);
                    break;
                case LevelTags.LockedHole:
                    Windows.Open<PopNoticeHoleUI>(node.Id);
                    break;
            }
        }

        return false;
    }

    private static void Announce(int eventId, Node tapped)
    {
        Events.Send(eventId, tapped.Id);
        Events.Send(CommonEventDefine.GuidUserEvent, tapped);
    }
}
