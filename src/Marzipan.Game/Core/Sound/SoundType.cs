namespace Marzipan.Game;

/// <summary>Every sound, by the name it has in the sound table and as a file. <see cref="none"/> plays nothing.</summary>
public enum SoundType
{
    click1, click2, click3, click4, eatFood1, eatFood2, CEEat, ChangeClothes, changeWeather, openDoor, openBanshi,
    closeBanshi, compoundFood, clickLight,

    // The characters' voices.
    aaron, brook, camalia, connor, dale, damon, dolores, fiona, gemma, hailey, hazel, hymer, ivy, leah, lyte, nico,
    owen, ryan, tilda, yoko,

    none, asdad, openChouTi, closeChouTi, addCoffee, huaZhuang, waterPool, BackBtn, PutInTrash, unlockFurniture,
    putFurniture, openice, closeice, drink,
    putRoller = 51, BgNormal, furnitureclassclick, yugang, paopao, jingyou, radio, wash, kongtiao, tusi, wind,
    liushengji, lianzi, fengrenji, niudanticket, StartNiudan, niudanGet, chuifengji, paizhao, tiaoliao,

    // The floors' music.
    bgm1, bgm2, bgm3, bgm4, bgm5, bgm6,

    catblack, catgary, fireclose, fireopen, gezi, guaiwu, houzi, lingdang, ma, paper, pentou, qingwa, reddragon, sleep1,
    sleep2, takecup, toilet, toiletcl, toiletop, toushi, tuzi, xiaoairen, xueren, yingwuhuang, zongsedog, beike, bird,
    haigui, hetun, xia, xiangshui, zhangyu, zhong, openShelf, closeShelf,

    // What a tapped piece of furniture answers with, after what it is made of.
    knockWood, chimeGlass, rustleLeaves, twinkle, squeak,

    // The salon: the lift, the guests, and what a finished game pays.
    liftDoor, liftDing, guestPleased, guestDispleased, coinFly, coinLand, levelUp, awardShow, pointerTick, multiplierStop,

    // The face mask: bubbles, the bowl, the brush, the clock and the towel.
    bubblePop, wishRight, wishWrong, plop, pour, stir, brushPaint, clockTick, towelRub, maskDone,

    // The make-up: the lipstick, the eye-shadow brush, the brow brush, lashes, lenses and the view moving.
    lipstick, shadowDab, browStroke, lashFlutter, lensShine, zoom,
    // The nail art: polish, stickers, gems, a saved nail and a cleared one.
    polish, stickerPop, gemTwinkle, nailSave, nailClear,
    // The hairdresser: the scissors, the growing puff, a curler, the straightener and the dye.
    hairSnip, hairGrow, curler, straightener, colourSquirt,
    // The clothes design: the scissors (a loop while they cut), the garment revealed, a colour, a pattern and a bow.
    snip, clothReveal, colourSplash, patternStamp, bowPop,
    // The grill, for as long as food lies on it.
    sizzle,
}
