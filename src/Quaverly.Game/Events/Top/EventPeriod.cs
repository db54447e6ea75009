namespace Quaverly.Game.Events;

/// <summary>What an event's top says of its dates in each phase, and which head it shows above them.</summary>
public static class EventPeriod
{
    public enum Header
    {
        None,
        Preview,
        Active,
        Result,
    }

    public static Header HeaderOf(EVENT_STATUS status) => status switch
    {
        EVENT_STATUS.PREVIEW => Header.Preview,
        EVENT_STATUS.PLAY => Header.Active,
        EVENT_STATUS.RESULT => Header.Result,
        _ => Header.None,
    };

    public static string Text(MasterEventInfo row, EVENT_STATUS status) => status switch
    {
        EVENT_STATUS.PREVIEW or EVENT_STATUS.PLAY =>
            $"開始 : {Mdhm(row.start_date_play)}\n終了 : {Mdhm(row.end_date_play)}",
        EVENT_STATUS.RESULT => $"掲載期間 : {Mdhm(row.end_date_reward)} まで",
        _ => $"結果表示 : {Mdhm(row.start_date_reward)} 〜",
    };

    private static string Mdhm(string date) => DateTimeUtility.Formatter.Mdhm(date);
}
