namespace Vorlik.Engine;

/// <summary>
/// Contacts, ray casts and point tests. Boxes are swept from one tick to the next, so no speed skips a contact.
/// A tick's contacts are reported earliest first, then by the age of the colliders, the older one's side first.
/// </summary>
public sealed class Physics
{
    // Contacts closer in time than this share of a tick count as simultaneous, so rounding never decides their order.
    const float TimeGrain = 1f / 256;

    readonly Run run;
    readonly List<BoxCollider> colliders = [];
    readonly List<(BoxCollider Older, BoxCollider Younger)> touching = [];
    readonly List<Contact> begun = [];
    int serials;

    internal Physics(Run run) => this.run = run;

    /// <summary>Every collider on a ray, nearest first.</summary>
    public List<RayHit> RayCast(Vector2 origin, Vector2 direction, float length)
    {
        List<RayHit> hits = [];
        direction = Vector2.Normalize(direction);
        foreach (BoxCollider collider in colliders)
        {
            if (collider.Bounds.Entry(origin, direction) is float distance && distance <= length)
                hits.Add(new RayHit(collider, distance));
        }

        hits.Sort(static (a, b) => (a.Distance, a.Collider.Serial).CompareTo((b.Distance, b.Collider.Serial)));
        return hits;
    }

    /// <summary>The colliders at a point, youngest first: what was put there last lies on top.</summary>
    public IEnumerable<BoxCollider> AllAt(Vector2 point) =>
        colliders.Where(collider => collider.Bounds.Contains(point)).OrderByDescending(collider => collider.Serial);

    /// <summary>The top collider at a point, of one layer or of any.</summary>
    public BoxCollider? At(Vector2 point, string? layer = null) =>
        AllAt(point).FirstOrDefault(collider => layer is null || collider.Node.Layer == layer);

    internal int NextSerial() => serials++;

    internal void Add(BoxCollider collider) => colliders.Add(collider);

    internal void Remove(BoxCollider collider)
    {
        colliders.Remove(collider);
        touching.RemoveAll(pair => pair.Older == collider || pair.Younger == collider);
    }

    internal void ReportContacts()
    {
        bool anyMoved = false;
        foreach (BoxCollider collider in colliders)
        {
            collider.Track();
            anyMoved |= collider.HasMoved;
        }

        if (!anyMoved)
            return;

        foreach (BoxCollider collider in colliders)
        {
            if (collider.HasMoved)
                Sweep(collider);
        }

        touching.RemoveAll(static pair => !pair.Older.To.Overlaps(pair.Younger.To));
        begun.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach (Contact contact in begun)
        {
            // An earlier contact of this tick may have taken one of the two out of play.
            if (contact.Older.IsRunning && contact.Younger.IsRunning)
            {
                Tell(contact.Older, contact.Younger);
                Tell(contact.Younger, contact.Older);
            }
        }

        begun.Clear();
    }

    void Sweep(BoxCollider mover)
    {
        Box reach = mover.From.Union(mover.To);
        foreach (BoxCollider other in colliders)
        {
            bool isOthersTurn = other.HasMoved && other.Serial <= mover.Serial;
            if (isOthersTurn || !(mover.IsBody || other.IsBody) || !(mover.IsListenedTo || other.IsListenedTo)
                || !reach.Overlaps(other.From.Union(other.To)))
                continue;

            var pair = mover.Serial < other.Serial ? (mover, other) : (other, mover);
            Vector2 travel = mover.To.Center - mover.From.Center - (other.To.Center - other.From.Center);
            if (other.From.Grown(mover.From.Size / 2).Entry(mover.From.Center, travel) is float time and < 1
                && !touching.Contains(pair))
            {
                touching.Add(pair);
                begun.Add(new Contact(pair.Item1, pair.Item2, (int)MathF.Round(time / TimeGrain)));
            }
        }
    }

    void Tell(BoxCollider listener, BoxCollider other)
    {
        foreach (IContactHandler handler in listener.Node.Components.OfType<IContactHandler>().ToArray())
            run.Guard(handler, handler => handler.OnContact(other));
    }

    readonly record struct Contact(BoxCollider Older, BoxCollider Younger, int Moment)
    {
        public (int, int, int) Rank => (Moment, Older.Serial, Younger.Serial);
    }
}
