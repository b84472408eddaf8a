namespace Marzipan.Game;

// The search used by things that walk or stand among furniture: the floor and the patches under furniture are chosen apart.
public sealed partial class HitSth
{
    /// <summary>The container for a character or a catalogue item dropped at a point.</summary>
    public Vessel? FindVesselOverGround(Goods goods, Vector2 origin, bool askVessels)
    {
        var hits = (goods is Character ? CaughtLow(origin) : []).Concat(World.Colliders.Below(origin))
            .Select(hit => (Vessel: goods.VesselOpenTo(hit)!, IsDirect: hit.Distance < DirectHit))
            .Where(hit => hit.Vessel?.IsLargeEnoughFor(goods) == true)
            .ToList();
        var grounds = hits.Select(hit => hit.Vessel).Where(IsGround).ToList();
        var aboveGround = hits.Select(hit => hit.Vessel).TakeWhile(vessel => !IsGround(vessel)).ToList();
        var frontPiece = grounds.MinBy(ground => ground.Node.Z)?.Node.Parent;

        return hits
            .Where(hit => !IsGround(hit.Vessel) && hit.Vessel.maxCount != 0 && (hit.IsDirect || !hit.Vessel.onlyInclude))
            .Select(hit => hit.Vessel)
            .Where(vessel => aboveGround.Contains(vessel) || frontPiece is not null && vessel.Node.IsWithin(frontPiece))
            .OrderByDescending(vessel => goods.hitTitles.IndexOf(vessel.Mytitle))
            .FirstOrDefault(vessel => !askVessels || vessel.CanInVessel(goods))
            ?? ChooseGround(goods, origin, grounds);
    }

    /// <summary>The seats and beds a little above a character's feet, which take it all the same; front-most first.</summary>
    private IEnumerable<RayHit> CaughtLow(Vector2 feet) =>
        from vessel in World.Live<Vessel>()
        where vessel.CatchesLow(feet)
        orderby vessel.Node.Z
        select new RayHit(vessel.this_Coll2D!, feet, 0);

    private static bool IsGround(Vessel vessel) => vessel.Mytitle <= _MyTitleEnum.groundVessel;

    /// <summary>The floor; or the furthest patch that does not pass the item on into a nearer patch.</summary>
    private static Vessel? ChooseGround(Goods goods, Vector2 origin, List<Vessel> grounds)
    {
        if (grounds is [] or [{ Mytitle: _MyTitleEnum.ground }, ..]) return grounds.FirstOrDefault();
        var patches = grounds.Where(ground => ground.Mytitle == _MyTitleEnum.groundVessel)
            .OrderByDescending(patch => patch.Node.Z).ToList();
        return patches.Where((patch, index) =>
        {
            var end = patch.GetEndPosInVessel(goods, origin.WithZ(0)).XY + patch.Node.XY;
            return !patches.Skip(index + 1).Any(nearer => nearer.this_Coll2D!.Bounds.Contains(end));
        }).First();
    }
}
