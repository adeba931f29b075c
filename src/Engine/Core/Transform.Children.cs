using System.Collections;

namespace Lawnguard.Engine;

public sealed partial class Transform
{
    /// <summary>A view of a transform's children, in order: read in place, never copied.</summary>
    internal readonly struct ChildList : IEnumerable<Transform>
    {
        readonly Transform _owner;

        internal ChildList(Transform owner) => _owner = owner;

        public int Count => _owner._childCount;

        /// <summary>The room the children hold, used or not.</summary>
        public int Capacity => _owner._childRoom.Length;

        public Transform this[int i] => (uint)i < (uint)_owner._childCount
            ? _owner._childRoom[i]
            : throw new ArgumentOutOfRangeException(nameof(i));

        public ReadOnlySpan<Transform> AsSpan() => _owner._childRoom.AsSpan(0, _owner._childCount);

        public void CopyTo(Transform[] into) => Array.Copy(_owner._childRoom, into, _owner._childCount);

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
            readonly Transform[] _array;
            readonly int _count;
            int _at;

            internal Enumerator(Transform[] array, int count)
            {
                _array = array;
                _count = count;
                _at = -1;
            }

            public readonly Transform Current => _array[_at];

            public bool MoveNext() => ++_at < _count;
        }
    }
}
