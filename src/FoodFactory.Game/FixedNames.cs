using System.Diagnostics.CodeAnalysis;

// The names the game has always had that the naming rule (.editorconfig) would reject: scene
// objects are named after their behaviour's class, content and scheduled calls call operations by
// name, and the stages, their content and their tests know these fields by these names. Each is let
// through here, one by one, with the reason; docs/names.md lists them all and says what each means.
// A new name follows the rule.

// Kit/Dragging/HomeReturnDrag.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Kit.Dragging.HomeReturnDrag.offset")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Kit.Dragging.HomeReturnDrag.sort")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Kit.Dragging.HomeReturnDrag.downArrow(System.Single,System.Single)")]

// Kit/Dragging/PressPointDrag.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Kit.Dragging.PressPointDrag`1.offset")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~P:FoodFactory.Game.Kit.Dragging.PressPointDrag`1.setPosOnUP")]

// Kit/Dragging/RowDrag.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Kit.Dragging.RowDrag`1.downArrow(System.Single,System.Single)")]

// Kit/Effects/BlinkEffect.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Kit.Effects.BlinkEffect.time")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Kit.Effects.BlinkEffect.blinkEffect")]

// Kit/Effects/SlideEffect.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Kit.Effects.SlideEffect.angle")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Kit.Effects.SlideEffect.axis")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Kit.Effects.SlideEffect.speed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Kit.Effects.SlideEffect.time")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Kit.Effects.SlideEffect.rotateDone")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Kit.Effects.SlideEffect.slideEffect")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Kit.Effects.SlideEffect.slideEffect(System.Single,System.Single,System.Single,System.String)")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~P:FoodFactory.Game.Kit.Effects.SlideEffect.isSlideEffectDone")]

// Platform/Ads/AdCalls.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Platform.Ads.AdCalls.bannerView")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Platform.Ads.AdCalls.interstitial")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Platform.Ads.AdCalls.noVideo")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Platform.Ads.AdCalls.rewardBasedVideo")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Platform.Ads.AdCalls.inactive(System.Single)")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~P:FoodFactory.Game.Platform.Ads.AdCalls.instance")]

// Stages/Baking/BakingScene.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Baking.BakingScene.c")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Baking.BakingScene.counter")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Baking.BakingScene.count2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~P:FoodFactory.Game.Stages.Baking.BakingScene.b")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~P:FoodFactory.Game.Stages.Baking.BakingScene.range2")]

// Stages/Baking/s5_Drag1.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed class name: the scene object carrying it is named after it", Scope = "type", Target = "~T:FoodFactory.Game.Stages.Baking.s5_Drag1")]

// Stages/Checkout/ObjectTriggerCalculation.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Checkout.ObjectTriggerCalculation.textMesh")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Checkout.ObjectTriggerCalculation.enalbeScanner")]

// Stages/Checkout/Shopping2.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Checkout.Shopping2.cash")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Checkout.Shopping2.cash2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Checkout.Shopping2.cash3")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Checkout.Shopping2.count")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Checkout.Shopping2.products")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Checkout.Shopping2.scaner")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Checkout.Shopping2.troly")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Checkout.Shopping2.vallotClose")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Checkout.Shopping2.vallotOpen")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Checkout.Shopping2.disableVollet")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Checkout.Shopping2.scan")]

// Stages/Checkout/TrollyTriggerScript.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Checkout.TrollyTriggerScript.Other")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Checkout.TrollyTriggerScript.boolForMove")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Checkout.TrollyTriggerScript.partical")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Checkout.TrollyTriggerScript.sort")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Checkout.TrollyTriggerScript.vallot")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Checkout.TrollyTriggerScript.waitForNextProduct")]

// Stages/Cutting/Collider2.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Cutting.Collider2.count")]

// Stages/Cutting/CutCollider.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Cutting.CutCollider.count")]

// Stages/Cutting/CutterMachineCollider.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Cutting.CutterMachineCollider.count")]

// Stages/Cutting/Factory3.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Cutting.Factory3.cakes")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Cutting.Factory3.count")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Cutting.Factory3.count2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Cutting.Factory3.waitForAdd")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Cutting.Factory3.waitForAdd2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~P:FoodFactory.Game.Stages.Cutting.Factory3.a")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~P:FoodFactory.Game.Stages.Cutting.Factory3.b")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~P:FoodFactory.Game.Stages.Cutting.Factory3.range1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~P:FoodFactory.Game.Stages.Cutting.Factory3.range2")]

// Stages/Cutting/OventriggerEnter.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Cutting.OventriggerEnter.cakes")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Cutting.OventriggerEnter.count")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Cutting.OventriggerEnter.ovenFront")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Cutting.OventriggerEnter.waitforBake")]

// Stages/Cutting/s4_Drag1.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed class name: the scene object carrying it is named after it", Scope = "type", Target = "~T:FoodFactory.Game.Stages.Cutting.s4_Drag1")]

// Stages/Cutting/s4_Drag2.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed class name: the scene object carrying it is named after it", Scope = "type", Target = "~T:FoodFactory.Game.Stages.Cutting.s4_Drag2")]

// Stages/Drive/bgScroll.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed class name: the scene object carrying it is named after it", Scope = "type", Target = "~T:FoodFactory.Game.Stages.Drive.bgScroll")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Drive.bgScroll.sc")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Drive.bgScroll.scrollSpeed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Drive.bgScroll.startPosition")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Drive.bgScroll.ststst")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Drive.bgScroll.sum")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Drive.bgScroll.tileSizeZ")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Drive.bgScroll.call")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Drive.bgScroll.failed")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Drive.bgScroll.replayBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Drive.bgScroll.replayTrue")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Drive.bgScroll.speed(System.Single)")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Drive.bgScroll.startt")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Drive.bgScroll.stop")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Drive.bgScroll.succeed")]

// Stages/Drive/bus.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed class name: the scene object carrying it is named after it", Scope = "type", Target = "~T:FoodFactory.Game.Stages.Drive.bus")]

// Stages/Drive/race.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed class name: the scene object carrying it is named after it", Scope = "type", Target = "~T:FoodFactory.Game.Stages.Drive.race")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Drive.race.left")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Drive.race.ok")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Drive.race.okTrue")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Drive.race.pop")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Drive.race.right")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Drive.race.starttTrue")]

// Stages/Flour/Factory1.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Flour.Factory1.anim")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Flour.Factory1.animBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Flour.Factory1.bori")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Flour.Factory1.cameraMain")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Flour.Factory1.needleanim")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Flour.Factory1.text")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Flour.Factory1.cameraMoveBack")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Flour.Factory1.count")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Flour.Factory1.waitforCamerMove")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~P:FoodFactory.Game.Stages.Flour.Factory1.a")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~P:FoodFactory.Game.Stages.Flour.Factory1.range")]

// Stages/Flour/s2_Drag1.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed class name: the scene object carrying it is named after it", Scope = "type", Target = "~T:FoodFactory.Game.Stages.Flour.s2_Drag1")]

// Stages/LevelMap/Loading.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.LevelMap.Loading.isOK")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.LevelMap.Loading.slider")]

// Stages/LevelMap/SelectionJ.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.LevelMap.SelectionJ.lock1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.LevelMap.SelectionJ.lock2")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.LevelMap.SelectionJ.lock3")]

// Stages/Menu/mainmenu.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed class name: the scene object carrying it is named after it", Scope = "type", Target = "~T:FoodFactory.Game.Stages.Menu.mainmenu")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Menu.mainmenu.exit1")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Menu.mainmenu.no")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Menu.mainmenu.play")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Menu.mainmenu.rate")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Stages.Menu.mainmenu.yes")]

// Stages/Packing/s6_Drag1.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed class name: the scene object carrying it is named after it", Scope = "type", Target = "~T:FoodFactory.Game.Stages.Packing.s6_Drag1")]

// Stages/Shopping/TriggerObjectScript.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Stages.Shopping.TriggerObjectScript.count")]

// Stages/Shopping/s1_Drag1.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed class name: the scene object carrying it is named after it", Scope = "type", Target = "~T:FoodFactory.Game.Stages.Shopping.s1_Drag1")]

// State/GameManager.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.State.GameManager.exit")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.State.GameManager.ss")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.State.GameManager.startt")]

// Vestigial/CollisionScript.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Vestigial.CollisionScript.isGerm1Remove")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Vestigial.CollisionScript.isGerm2Remove")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Vestigial.CollisionScript.isGerm3Remove")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Vestigial.CollisionScript.isGerm4Remove")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed field name: the stage, its content and its tests know it by this name", Scope = "member", Target = "~F:FoodFactory.Game.Vestigial.CollisionScript.isGerm5Remove")]

// Vestigial/MainMenu.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Vestigial.MainMenu.clickMoreBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Vestigial.MainMenu.clickPlay")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Vestigial.MainMenu.clickPrivacy")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed operation name: content and scheduled calls call it by this name", Scope = "member", Target = "~M:FoodFactory.Game.Vestigial.MainMenu.clickRate")]

// Vestigial/s4_Drag3.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed class name: the scene object carrying it is named after it", Scope = "type", Target = "~T:FoodFactory.Game.Vestigial.s4_Drag3")]

// Vestigial/temp.cs
[assembly: SuppressMessage("Style", "IDE1006", Justification = "a fixed class name: the scene object carrying it is named after it", Scope = "type", Target = "~T:FoodFactory.Game.Vestigial.temp")]
