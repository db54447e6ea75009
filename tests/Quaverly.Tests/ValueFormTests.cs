/*
 * Checks how each ValueForm rewrites a server reply and how it recognises its own values on a
 * screen. One sample reply goes through the named forms, and the result is compared with the
 * expected JSON; the last test passes shown texts straight to ShownAsRead.
 */
using System.Text.Json.Nodes;
using Quaverly.Playtest.Faults;

namespace Quaverly.Tests;

/// <summary>The forms of values that the faults give the replies, on a reply of each sort of member.</summary>
public sealed class ValueFormTests
{
    /// <summary>
    /// Holds ids, a plain figure, a name, a date, a list of rows and a list of ids, so a form that
    /// touches the wrong sort is noticed.
    /// </summary>
    private const string Reply = """
        {"code":200,"message":"","data":{"id":3,"card_id":5001,"lv":4,"name":"ミオ","created_at":"2026-12-30 12:00:00",
         "cards":[{"id":1,"card_id":7,"exp":10},{"id":2,"card_id":8,"exp":20}],"unit_ids":[1,2]}}
        """;

    [Theory]
    [InlineData("text_for_figures", """{"id":3,"card_id":5001,"lv":"七","cards":[{"id":1,"card_id":7,"exp":"七"},{"id":2,"card_id":8,"exp":"七"}]}""")]
    [InlineData("figures_below_zero", """{"lv":-5,"cards":[{"id":1,"card_id":7,"exp":-5},{"id":2,"card_id":8,"exp":-5}],"unit_ids":[1,2]}""")]
    [InlineData("figure_for_lists", """{"cards":7,"unit_ids":7}""")]
    [InlineData("figure_for_data", "7")]
    [InlineData("unreadable_dates", """{"name":"ミオ","created_at":"七月の終わり"}""")]
    [InlineData("duplicated_rows", """{"cards":[{"id":1,"card_id":7,"exp":10},{"id":2,"card_id":8,"exp":20},{"id":1,"card_id":7,"exp":10}]}""")]
    [InlineData("duplicated_ids", """{"cards":[{"id":1,"card_id":7,"exp":10},{"id":1,"card_id":7,"exp":20}]}""")]
    public void AFormChangesItsSortAloneAndLeavesIdsAndTheEnvelope(string form, string expected)
    {
        var changed = ValueForm.Named(form).ChangedEnvelope(Reply)!;

        // The code is a figure too, but must stay 200 whatever the form does to the data.
        Assert.Equal((200, ""), ((int)changed["code"]!, (string)changed["message"]!));
        var data = changed["data"]!;
        var wanted = JsonNode.Parse(expected)!;
        // An expected value such as 7 is no object: the form replaced the data whole, so it is
        // compared whole.
        if (wanted is not JsonObject members)
        {
            Assert.True(JsonNode.DeepEquals(wanted, data), data.ToJsonString());
            return;
        }

        // Only members named in the expected JSON are compared, so a case lists unchanged ones,
        // such as unit_ids [1,2], to prove they were left alone.
        foreach (var (name, value) in members)
            Assert.True(JsonNode.DeepEquals(value, data[name]), $"{name}: {data[name]?.ToJsonString()}");
    }

    [Fact]
    public void AReplyOfNothingButItsCodeGetsAFigureForItsDataAloneAndALoneHalfIsWrittenAsOne()
    {
        const string empty = """{"code":200,"message":""}""";

        // Null means the form found nothing to change in a reply without data.
        Assert.All(ValueForm.All.Where(form => form.Name != "figure_for_data"),
            form => Assert.Null(form.ChangedEnvelope(empty)));
        Assert.Equal(7, (int)ValueForm.Named("figure_for_data").ChangedEnvelope(empty)!["data"]!);
        var body = ValueForm.Named(ValueForm.LoneSurrogates).ChangedBody(Reply)!;
        // The doubled backslash looks for the escape as written in the body, not for the character
        // itself.
        Assert.Contains("\\uD800", body);
        Assert.DoesNotContain("\\uE000", body);
    }

    /// <summary>
    /// "-50 pt" contains "-5" only as part of a longer figure, and text_for_figures does not write
    /// -5, so neither counts as found.
    /// </summary>
    [Theory]
    [InlineData("figures_below_zero", "所持数 : -5", true)]
    [InlineData("figures_below_zero", "-50 pt", false)]
    [InlineData("figures_below_zero", "(-5)", false)]
    [InlineData("figures_past_32_bits", "2,043,514,880", true)]
    [InlineData("text_for_figures", "-5", false)]
    public void WhatAScreenShowsOfAFigureAsItCameIsFoundOnlyWhereTheCleanReplyShowedNone(
        string form, string shown, bool isFound)
    {
        // Already on the clean screen, so the same text proves nothing about the form.
        var clean = new[] { "(-5)" };

        Assert.Equal(isFound ? shown : null, ValueForm.Named(form).ShownAsRead([shown], clean));
    }
}
