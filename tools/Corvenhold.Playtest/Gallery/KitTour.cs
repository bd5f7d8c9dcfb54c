using static Corvenhold.Engine.Kit;

namespace Corvenhold.Playtest;

/// <summary>The pieces that every screen is made of, together in one dialog.</summary>
internal sealed class KitTour : Tour
{
    protected override void Run()
    {
        var pilot = StartScene();
        Scene.Atmosphere.Sky = Scenery.Regions[0].Sky;
        var stage = Scene.Root.Add(new SceneObject());
        stage.Add(new Figure(CharacterModels.Of("Hero_Knight")) { Layer = PreviewPane.PreviewLayer, Yaw = 160 });
        var field = TextField();

        Scene.Canvas.Add(
            Dialog(
                Say("도구 상자", "The kit"),
                Nothing,
                new PreviewPane(stage) { Height = 300 },
                Text(
                    Say(
                        "영웅은 <color=#5BD17A>스스로</color> <b>싸웁니다</b>.",
                        "Heroes fight <color=#5BD17A>by themselves</color>, <b>all day</b>."
                    )
                ),
                Note(Say("작은 글씨도 또렷하게 ★ → × 0123456789", "Small print stays legible ★ → × 0123456789")),
                Card(Fact(Icons.Hp, Text(Say("체력", "Health")), Amount("12.50A")), Bar(Theme.Info), Stars(count: 3)),
                field,
                EvenRow(
                    PrimaryButton(Price(Icons.Coin, Amount("1,200")), Nothing),
                    ConfirmButton(Say("확인", "OK"), Nothing),
                    DangerButton(Say("판매", "Sell"), Nothing)
                )
            )
        );
        pilot.Advance(0.5);
        pilot.Type(field, Say("까마귀 요새", "Corvenhold"));
        Shot("kit");
    }

    private static void Nothing() { }

    private string Say(string korean, string english) => Language == "ko" ? korean : english;
}
