/*
 * Gives named access to the shared effect templates, each property looking up its path in
 * World.Templates on every read instead of keeping the result in a field.
 */
namespace Marzipan.Game;

// The puffs and sparkles that every room shares.
public sealed partial class MyGlobal
{
    public Template Smoke_Food => World.Templates["Effect/Smoke_Food"];
    public Template BigSmoke_Effect => World.Templates["Effect/bigSmoke"];
    public Template ChangeClothes_Effect => World.Templates["Effect/ChangeClothes"];
    public Template ShowSpecial_Effect => World.Templates["Effect/ShowSpecial"];
    public Template HotSmoke_Effect => World.Templates["Effect/HotSmoke"];
    /// <summary>
    /// The trailing underscore is part of the path, which has to match the template's key.
    /// </summary>
    public Template StarColor_Effect => World.Templates["Effect/StarColor_"];
    public Template SmokeChara_Effect => World.Templates["Effect/Smoke_Chara"];
    public Template Smoke_HuaZhuang => World.Templates["Effect/Smoke_HuaZhuang"];
    public Template UnlockStarEffect => World.Templates["Effect/unlockStar"];
    public Template BuLing => World.Templates["Effect/BuLing"];
}
