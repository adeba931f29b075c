using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lawnguard.Engine;

// A transform keeps its children in an array of its own room with a count beside it, not in a list object around the
// array; a transform with one child and no room made for more (a shot and its picture) keeps that child itself, with no
// array at all; a leaf shares one empty array. A shot made by the thousand then costs no list and no array.
public sealed partial class Transform
{
    static readonly Transform[] s_noChildren = [];

    /// <summary>The children in order: the first <see cref="_childCount"/> places of the room, or the one child kept alone.</summary>
    ReadOnlySpan<Transform> ChildSpan() => _childRoom is Transform[] room
        ? room.AsSpan(0, _childCount)
        : MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<object, Transform>(ref _childRoom), 1);

    /// <summary>The room the children hold, used or not.</summary>
    int ChildCapacity => _childRoom is Transform[] room ? room.Length : 1;

    /// <summary>
    /// Makes room for <paramref name="count"/> children in all, so that children joining later up to that many grow
    /// no list: a tree that carries passing parts (an effect riding on a figure) takes them without a new list in
    /// the middle of play.
    /// </summary>
    public void ReserveChildren(int count)
    {
        if (count > ChildCapacity)
        {
            var room = new Transform[count];
            ChildSpan().CopyTo(room);
            _childRoom = room;
        }
    }

    /// <summary>Gives back the room the children hold beyond those there now.</summary>
    internal void FitChildren()
    {
        if (_childRoom is not Transform[] room || room.Length == _childCount)
        {
            return;
        }
        _childRoom = _childCount switch
        {
            0 => s_noChildren,
            1 => room[0],
            _ => room[.._childCount],
        };
    }

    /// <summary>Adds <paramref name="t"/> at the end of this transform's children.</summary>
    void AddChild(Transform t) => InsertChild(_childCount, t);

    /// <summary>Puts <paramref name="t"/> at <paramref name="index"/> (clamped) among this transform's children, growing the room as a list grows.</summary>
    void InsertChild(int index, Transform t)
    {
        index = Math.Clamp(index, 0, _childCount);
        t._c.siblingHint = index;
        if (_childCount == 0 && ChildCapacity == 0)
        {
            _childRoom = t;
            _childCount = 1;
            return;
        }
        if (_childRoom is not Transform[] room)
        {
            // A second child: the one kept alone moves into room for four, as a list's first room.
            room = new Transform[4];
            room[0] = Unsafe.As<Transform>(_childRoom);
        }
        else if (_childCount == room.Length)
        {
            Array.Resize(ref room, Math.Max(4, 2 * room.Length));
        }
        if (index < _childCount)
        {
            Array.Copy(room, index, room, index + 1, _childCount - index);
        }
        room[index] = t;
        _childRoom = room;
        _childCount++;
    }

    /// <summary>Takes the child at <paramref name="index"/> out of the children, keeping the order of the rest.</summary>
    internal void RemoveChildAt(int index)
    {
        if (_childRoom is not Transform[] room)
        {
            _childRoom = s_noChildren;
            _childCount = 0;
            return;
        }
        _childCount--;
        if (index < _childCount)
        {
            Array.Copy(room, index + 1, room, index, _childCount - index);
        }
        room[_childCount] = null!;
    }

    /// <summary>A view of a transform's children, in order: read in place, never copied.</summary>
    internal readonly struct ChildList : IEnumerable<Transform>
    {
        readonly Transform _owner;

        internal ChildList(Transform owner) => _owner = owner;

        public int Count => _owner._childCount;

        /// <summary>The room the children hold, used or not.</summary>
        public int Capacity => _owner.ChildCapacity;

        public Transform this[int i] => (uint)i < (uint)_owner._childCount
            ? _owner._childRoom is Transform[] room ? room[i] : Unsafe.As<Transform>(_owner._childRoom)
            : throw new ArgumentOutOfRangeException(nameof(i));

        public ReadOnlySpan<Transform> AsSpan() => _owner.ChildSpan();

        public void CopyTo(Transform[] into) => AsSpan().CopyTo(into);

        public Transform[] ToArray() => AsSpan().ToArray();

        /// <summary>Takes the child at <paramref name="index"/> out, keeping the order of the rest.</summary>
        public void RemoveAt(int index)
        {
            if ((uint)index >= (uint)_owner._childCount)
            {
                throw new ArgumentOutOfRangeException(nameof(index));
            }
            _owner.RemoveChildAt(index);
        }

        /// <summary>Walks the children as they stood when the walk began.</summary>
        public Enumerator GetEnumerator() => new(_owner._childRoom, _owner._childCount);

        IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => ((IEnumerable<Transform>)ToArray()).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => ToArray().GetEnumerator();

        public struct Enumerator
        {
            readonly Transform[]? _room;
            readonly Transform? _alone;
            readonly int _count;
            int _at;

            internal Enumerator(object room, int count)
            {
                _room = room as Transform[];
                _alone = _room == null ? Unsafe.As<Transform>(room) : null;
                _count = count;
                _at = -1;
            }

            public readonly Transform Current => _room != null ? _room[_at] : _alone!;

            public bool MoveNext() => ++_at < _count;
        }
    }
}
