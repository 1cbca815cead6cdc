using Vellica.Engine.Input;
using Vellica.Game.Tests.Backend;
using Vellica.Engine.Scene;
using Vellica.Game.UI.Dates;

namespace Vellica.Game.Tests.UI;

public sealed class DatePickerTests : BackendTest
{
    // A drum of n labels fades its side labels to white at 0.8 less their distance over half the drum plus one; the centre
    // keeps the template's ink, and the texts run from the selection back and on by whole units.
    [Theory]
    [InlineData(5, new[] { 8, 9, 10, 11, 12 }, new[] { 0.1333f, 0.4667f, 0f, 0.4667f, 0.1333f })]
    [InlineData(7, new[] { 7, 8, 9, 10, 11, 12, 13 }, new[] { 0.05f, 0.3f, 0.55f, 0f, 0.55f, 0.3f, 0.05f })]
    public void SideLabelsAreWhiteAndFadeWithTheirDistance(int itemNum, int[] days, float[] alphas)
    {
        var screen = new SceneObject("Screen");
        var group = DatePickerGroup.Layout().In(screen);
        group.maxDate = new DateTime(2030, 1, 1);
        var picker = DatePicker.Layout(DateType.day, "日", itemNum).In(screen);
        picker.myGroup = group;
        group.selectDate = new DateTime(2020, 3, 10);
        picker.Init();

        var labels = picker.Owner.Require("Items").Children.Select(child => child.Require<Label>()).ToList();
        Assert.Equal(days.Select(day => $"{day}"), labels.Select(label => label.Text));
        for (var i = 0; i < itemNum; i++)
        {
            if (i == itemNum / 2)
            {
                Assert.Equal(Theme.Strong.Color, labels[i].Color);
                continue;
            }
            Assert.Equal((1f, 1f, 1f), (labels[i].Color.R, labels[i].Color.G, labels[i].Color.B));
            Assert.Equal(alphas[i], labels[i].Color.A, 3);
        }
    }

    private static string[] Drums(DatePickerGroup group) => [.. group.GetAllInChildren<DatePicker>()
        .Select(picker => string.Join(' ', picker.Owner.Require("Items").Children.Select(item => item.Require<Label>().Text)))];

    // The group starts five years before the server's day, which closes its range; a date given to it later refills the
    // drums' labels, which stay five, and the month after 31 March is 30 April.
    [Fact]
    public void TheDrumsStartFiveYearsBackAndTakeANewDateInTheirOwnLabels()
    {
        GameManager.Instance.SetServerTime("2024-03-10 15:00:00");
        var group = DatePickerGroup.Layout().In(new SceneObject("Screen"));
        Frames(1);
        Assert.Equal((new DateTime(2019, 3, 10), new DateTime(1950, 1, 1), new DateTime(2024, 3, 10)), (group.selectDate, group.minDate, group.maxDate));
        Assert.Equal(group.selectDate, DatePickerGroup.selectTime);
        Assert.Equal(["2017 2018 2019 2020 2021", "1 2 3 4 5", "8 9 10 11 12"], Drums(group));

        group.Init(new DateTime(2023, 3, 31));
        Assert.Equal(["2021 2022 2023  ", "1 2 3 4 5", "29 30 31 1 2"], Drums(group));
    }

    // A drag turns the drum by one unit for each label's height that the pointer has gone since the drag began, or since its
    // last turn; the distance before the drag began does not count, and the month after 31 March is 30 April, then 30 May.
    [Fact]
    public void ADragTurnsByOneUnitAtATimeFromWhereItBegan()
    {
        GameManager.Instance.SetServerTime("2027-01-01 08:00:00");
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var group = DatePickerGroup.Layout().In(root.Owner);
        Frames(2);
        group.Init(new DateTime(2019, 3, 31));
        var month = group.GetAllInChildren<DatePicker>().ElementAt(1).Owner.Require<UiRect>();
        var at = month.ScreenArea!.Value.Centre;
        var pixels = month.ScreenArea!.Value.Height / month.Size.Y;
        List<DateTime> seen = [];
        InputQueue.Post(InputEvent.Down(at));
        Frames();
        foreach (var rise in (ReadOnlySpan<float>)[20, 40, 200, 43, 1])
        {
            at.Y += rise * pixels;
            InputQueue.Post(InputEvent.Move(at));
            Frames();
            seen.Add(group.selectDate);
        }

        InputQueue.Post(InputEvent.Up(at));
        Frames();
        Assert.Equal([new(2019, 3, 31), new(2019, 3, 31), new(2019, 4, 30), new(2019, 4, 30), new(2019, 5, 30)], seen);
        Assert.Equal(new DateTime(2019, 5, 30), DatePickerGroup.selectTime);
    }

    // The age dialog grows as its picker opens; a date after the server's day is refused, and the dialog is then its closed
    // height again while the picker stays open.
    [Fact]
    public void TheDateChoiceRefusesAFutureDayAtItsClosedHeight()
    {
        GameManager.Instance.SetServerTime("2024-03-10 15:00:00");
        var confirm = Ui.Yes();
        confirm.Label.Owner.Name = ChoiceTime.ConfirmLabel;
        var dialog = Ui.Dialog("AgeDialog", "たんじょうび", 760, 480, Ui.Footer(confirm));
        var choice = ChoiceTime.Layout(dialog.Owner.Require("Window").Box, confirm);
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        dialog.Owner.SetParent(root.Owner);
        Frames(1);
        var group = choice.GetInChildren<DatePickerGroup>(includeInactive: true)!;
        string Button() => choice.Owner.FindDeep("ChooseDate")!.Require<Button>().Label.Text;

        choice.OnClick_StartChoiceTime();
        Assert.Equal((635f, "確認", true), (choice.Box.Height, Button(), confirm.Interactable));
        Assert.Equal(Color.White, confirm.Owner.Require("Txt").Require<Label>().Color);

        group.selectDate = new DateTime(2024, 3, 11);
        group.OnDateUpdate();
        choice.OnClick_StartChoiceTime();
        Assert.Equal((480f, "確認", true), (choice.Box.Height, Button(), choice.isShowChoiceTime));

        group.selectDate = new DateTime(2010, 3, 5);
        group.OnDateUpdate();
        Frames(1);
        Assert.Equal("2010年03月05日", choice.Owner.FindDeep("Date")!.Require<Label>().Text);
        choice.OnClick_StartChoiceTime();
        Assert.Equal((480f, "選択", false), (choice.Box.Height, Button(), choice.isShowChoiceTime));
    }
}
