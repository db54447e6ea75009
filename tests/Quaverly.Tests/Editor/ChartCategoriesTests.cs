/*
 * Pins the ranges of the two category names: 4 and 8 still have their own, while 0, 5 and 9 fall
 * back to the first name of their list.
 */
using Quaverly.Game.Editor.Search;

namespace Quaverly.Tests.Editor;

public sealed class ChartCategoriesTests
{
    [Theory]
    [InlineData(1, 5, "かんたん", "リズム")]
    [InlineData(4, 8, "超むずかしい", "練習用")]
    [InlineData(0, 3, "かんたん", "リズム")]
    [InlineData(-3, -3, "かんたん", "リズム")]
    [InlineData(77, 77, "かんたん", "リズム")]
    [InlineData(5, 9, "かんたん", "リズム")]
    public void ACategoryOutsideItsRangeOnEitherSideShowsTheFirst(
        int first, int second, string firstName, string secondName) =>
        Assert.Equal((firstName, secondName), (ChartCategories.FirstName(first), ChartCategories.SecondName(second)));
}
