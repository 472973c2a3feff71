/*
 * Builds the sheet that asks for consent, with a switch for each partner and, where offered, one
 * for do-not-sell. Three buttons end it: two give a fixed answer, and the third collects the state
 * of the switches. Each passes one ConsentChoices to onAnswer, and storing it is left to the
 * caller.
 */
namespace Harnow.Sandbox;

/// <summary>The consent platform's first layer. Only an answer closes it.</summary>
internal static class ConsentSheet
{
    private static readonly TextStyle PurposeStyle = PhoneLook.Caption with { Size = 15, Align = TextAlign.Left };

    public static Sheet Show(ConsentChoices current, bool offersDoNotSell, Action<ConsentChoices> onAnswer)
    {
        var sheet = new Sheet("Consent");
        sheet.AddTitle("Your privacy");
        sheet.AddCaption("Choose who may use your advertising id and device data. "
            + "You can play either way and change this in the settings.");
        // ToList is needed because the query adds the rows as it runs: left lazy, it would add
        // them only when the choices are saved.
        var switches = Partner.All.Select(partner => AddPartner(sheet, partner, current.Allows(partner))).ToList();
        Toggle? doNotSell = null;
        if (offersDoNotSell)
        {
            sheet.AddRow("Rule", 1, gap: 6).AddImage(Sprite.Flat, PhoneLook.Inactive);
            doNotSell = sheet.AddSwitch("DoNotSell", "Do not sell my personal data", current.DoNotSell);
        }

        sheet.AddRow("Gap", 0, gap: 10);
        var pair = sheet.AddRow("AllOrNone", 56, gap: 10);
        // Refusing all also turns do-not-sell on where that switch is offered; accepting all
        // leaves it off.
        AddHalf("RefuseAll", "Refuse all", side: -1, ConsentChoices.None with { DoNotSell = offersDoNotSell });
        AddHalf("AcceptAll", "Accept all", side: 1, ConsentChoices.All);
        // The toggles' names are read back as partner names, so each row must be named exactly
        // after its partner.
        sheet.AddButton("SaveChoices", "Save my choices", () => onAnswer(new ConsentChoices(
            [.. switches.Where(toggle => toggle.IsOn).Select(toggle => toggle.Name)], doNotSell?.IsOn ?? false)));
        return sheet;

        void AddHalf(string name, string label, int side, ConsentChoices answer)
        {
            const float Gap = 10;
            var size = pair.Rect.Size;
            // In a row 400 wide each half is (400 - 10) / 2 = 195 wide and centred 410 / 4 = 102.5
            // from the middle, which leaves the gap of 10 between them.
            pair.AddRect(name, side * (size.X + Gap) / 4, 0, (size.X - Gap) / 2, size.Y)
                .AddPhoneButton(label, () => sheet.Close(() => onAnswer(answer)), isPrimary: true);
        }
    }

    private static Toggle AddPartner(Sheet sheet, Partner partner, bool isOn)
    {
        var row = sheet.AddRow(partner.Name, 54, gap: 2);
        var toggle = row.AddPhoneSwitch(partner.Name, isOn);
        // Lifts the label to make room for the purpose below it. This must come before the purpose
        // text is added, while the label is the row's only Text.
        row.GetInChildren<Text>()!.SceneObject.Rect.SetOffsets(new Vector2(0, 22), new Vector2(-72, -2));
        var purpose = row.AddRect("Purpose");
        purpose.Rect.SetOffsets(new Vector2(0, 3), new Vector2(-72, -30));
        purpose.AddText(partner.Purpose, PurposeStyle, PhoneLook.SoftInk);
        return toggle;
    }
}
