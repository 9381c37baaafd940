/*
 * Compares the contacts of one physics step with those of the step before, and turns the
 * difference into calls on listeners. Record fills the page for the current step; Deliver then
 * sets it against the previous page, tells endings first and beginnings or stays after, and swaps
 * the two pages. All of a step's Record calls must therefore come before its Deliver, and a
 * listener must not cause a Record while Deliver is going through the entries.
 */
namespace TrovelQuinda.Engine.Physics;

/// <summary>Remembers which colliders touch, and tells their listeners what began, stayed and ended.</summary>
internal sealed class ContactLedger
{
    private Page _before = new();
    private Page _now = new();

    private enum Change
    {
        Begin,
        Stay,
        End,
    }

    /// <summary>
    /// The order of the arguments counts: a pair recorded as (3, 7) is not found as (7, 3).
    /// </summary>
    public bool WereTouching(Collider a, Collider b) => _before.Pairs.Contains((a.Serial, b.Serial));

    public void Record(in Contact forFirst, in Contact forSecond)
    {
        var pair = (forFirst.Own.Serial, forSecond.Own.Serial);
        _now.Pairs.Add(pair);
        _now.Entries.Add(new Entry(pair, forFirst, forSecond, forFirst.Own.IsTrigger || forSecond.Own.IsTrigger));
    }

    public void Deliver()
    {
        // Endings come from the old entry, the last contact known, and do not ask whether the
        // colliders still run, so one that was switched off is reported too.
        foreach (var entry in _before.Entries)
        {
            if (!_now.Pairs.Contains(entry.Pair))
            {
                Tell(entry, Change.End);
            }
        }

        foreach (var entry in _now.Entries)
        {
            // An earlier listener may have taken one of the two away: a pickup is picked up once.
            if (entry.ForFirst.Own.IsRunning && entry.ForSecond.Own.IsRunning)
            {
                Tell(entry, _before.Pairs.Contains(entry.Pair) ? Change.Stay : Change.Begin);
            }
        }

        (_before, _now) = (_now, _before);
        // After the swap this is the older page, emptied here so that its storage serves the next
        // step.
        _now.Pairs.Clear();
        _now.Entries.Clear();
    }

    private static void Tell(in Entry entry, Change change)
    {
        Tell(entry.ForFirst, entry.IsTrigger, change);
        Tell(entry.ForSecond, entry.IsTrigger, change);
    }

    private static void Tell(in Contact contact, bool isTrigger, Change change)
    {
        Tell(contact.Own.Node, contact, isTrigger, change);
        // A collider that sits on its owner's node would otherwise tell the same listeners twice.
        if (contact.Own.Owner != contact.Own.Node)
        {
            Tell(contact.Own.Owner, contact, isTrigger, change);
        }
    }

    private static void Tell(Node node, in Contact contact, bool isTrigger, Change change)
    {
        for (var i = 0; i < node.Components.Length; i++)
        {
            if (node.Components[i] is { IsRunning: true } and (IContactListener or ITriggerListener))
            {
                Guard.Run(new Message(node.Components[i], contact, isTrigger, change), static message => message.Send());
            }
        }
    }

    private readonly record struct Entry((long, long) Pair, Contact ForFirst, Contact ForSecond, bool IsTrigger);

    private readonly record struct Message(Component Listener, Contact Contact, bool IsTrigger, Change Change)
    {
        public void Send()
        {
            // A trigger pair that stays or ends matches no case and is dropped in silence.
            switch (IsTrigger, Change, Listener)
            {
                case (true, Change.Begin, ITriggerListener listener):
                    listener.OnTriggerBegin(Contact.Other);
                    break;
                case (false, Change.Begin, IContactListener listener):
                    listener.OnContactBegin(Contact);
                    break;
                case (false, Change.Stay, IContactListener listener):
                    listener.OnContactStay(Contact);
                    break;
                case (false, Change.End, IContactListener listener):
                    listener.OnContactEnd(Contact);
                    break;
            }
        }
    }

    private sealed class Page
    {
        public HashSet<(long, long)> Pairs { get; } = [];
        public List<Entry> Entries { get; } = [];
    }
}
