using System.Globalization;

namespace Quaverly.Game.Debug.Connection;

/// <summary>
/// The example's one call. When a request gets no answer at all, the sample reply below stands in for one, so that the
/// failure branch has something to show.
/// </summary>
public sealed class Test001ModelApiManager(Test001Model model) : BaseModelApiManager<Test001Model>(model)
{
    private const string ExecutePath = "gacha/execute";

    private const string SampleReply = """
        {"code":"0","message":"","data":{"id":100,"name":"test","card_ids":[1,2,3]}}
        """;

    public Test001ModelApiManager() : this(new Test001Model()) { }

    public ResponseSample? debugResponseSample { get; private set; }

    public IObservable<ResponseSample> Execute(int count) => Call<ResponseSample>(ExecutePath,
        ("id", Model.id.ToString(CultureInfo.InvariantCulture)), ("name", count.ToString(CultureInfo.InvariantCulture)));

    protected override void InitCustomProperties() => AddHeader("Content-Type", "application/json");

    protected override void OnError(string url, Exception error) =>
        debugResponseSample = ProcessResponseData<ResponseSample>(SampleReply, null);
}
