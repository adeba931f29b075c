using System.Runtime.InteropServices;
using System.Text;
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>The window's quiet thread backs densely used memory with large pages, and leaves sparse memory alone.</summary>
public sealed class LargePagesTests
{
    [Theory]
    [InlineData("7f8282800000-7f82846f7000 rw-p 00000000 00:00 0 ", true)]
    [InlineData("7f8282800000-7f82846f7000 rw-p 00000000 00:00 0", true)]
    [InlineData("7ffd1c0a1000-7ffd1c0c2000 rw-p 00000000 00:00 0                          [stack]", false)]
    [InlineData("7f8e6c000000-7f8e6c021000 rw-p 0001f000 fd:01 1835    /usr/lib/libc.so.6", false)]
    [InlineData("7f8282214000-7f8282400000 ---p 00000000 00:00 0 ", false)]
    [InlineData("7f8282214000-7f8282400000 r--p 00000000 00:00 0 ", false)]
    [InlineData("7f8282214000-7f8282400000 rw-s 00000000 00:01 12 /dev/zero (deleted)", false)]
    [InlineData("7f8282214000-7f8282400000 rw-s 00000000 00:00 0", false)]
    [InlineData("7f82846f7000-7f8282800000 rw-p 00000000 00:00 0", false)]
    [InlineData("garbage", false)]
    [InlineData("-7f82846f7000 rw-p 00000000 00:00 0", false)]
    [InlineData("7f8282800000-7f82846f70zz rw-p 00000000 00:00 0", false)]
    public void Only_private_writable_memory_of_no_file_is_a_candidate(string line, bool candidate)
    {
        Assert.Equal(candidate, LargePages.IsCandidate(Encoding.ASCII.GetBytes(line)));
    }

    [Fact]
    public void A_pass_makes_a_dense_span_one_large_page_and_leaves_a_sparse_one()
    {
        long span = LargePageSpan();
        if (span <= 0)
        {
            Assert.Equal(-1, LargePages.Collapse());
            return;
        }
        // Two writable mappings of two spans each between inaccessible guards, so that each is a mapping of its
        // own: the first has every page written, the second one page of each span.
        long guard = span, part = 2 * span;
        long total = 3 * guard + 2 * part + span;
        nint raw = mmap(0, (nuint)total, ProtNone, MapPrivate | MapAnonymous, -1, 0);
        Assert.NotEqual(-1, raw);
        try
        {
            long start = (raw + span - 1) / span * span + guard;
            long dense = start, sparse = start + part + guard;
            Assert.Equal(0, mprotect((nint)dense, (nuint)part, ProtRead | ProtWrite));
            Assert.Equal(0, mprotect((nint)sparse, (nuint)part, ProtRead | ProtWrite));
            int pageSize = Environment.SystemPageSize;
            unsafe
            {
                for (long at = 0; at < part; at += pageSize)
                {
                    *(byte*)(dense + at) = 1;
                }
                for (long at = 0; at < part; at += span)
                {
                    *(byte*)(sparse + at) = 1;
                }
            }
            Assert.True(LargePages.Collapse() >= part);
            // A pass over a settled process makes no garbage: the thread's passes never stir the collector.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Assert.True(LargePages.Collapse() >= part);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.Equal(part / 1024, LargeKilobytes(dense));
            Assert.Equal(0, LargeKilobytes(sparse));
            unsafe
            {
                Assert.Equal(1, *(byte*)(dense + part - pageSize));
            }
        }
        finally
        {
            munmap(raw, (nuint)total);
        }
    }

    /// <summary>The system's large page, or 0 where it hands out none.</summary>
    internal static long LargePageSpan()
    {
        const string Dir = "/sys/kernel/mm/transparent_hugepage/";
        if (!OperatingSystem.IsLinux() || !File.Exists(Dir + "hpage_pmd_size")
            || File.ReadAllText(Dir + "enabled").Contains("[never]"))
        {
            return 0;
        }
        return long.Parse(File.ReadAllText(Dir + "hpage_pmd_size").Trim());
    }

    /// <summary>The large-page kilobytes of the mapping that begins at <paramref name="start"/>.</summary>
    static long LargeKilobytes(long start)
    {
        string head = $"{start:x}-";
        bool inside = false;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // A mapping's first line begins with its range; the lines of its figures with a name and a colon.
            int space = line.IndexOf(' ');
            if (space > 0 && line[space - 1] != ':')
            {
                inside = line.StartsWith(head, StringComparison.Ordinal);
                continue;
            }
            if (inside && line.StartsWith("AnonHugePages:", StringComparison.Ordinal))
            {
                return long.Parse(line["AnonHugePages:".Length..].Trim().Split(' ')[0]);
            }
        }
        throw new InvalidOperationException($"no mapping begins at {head}");
    }

    const int ProtNone = 0, ProtRead = 1, ProtWrite = 2, MapPrivate = 2, MapAnonymous = 0x20;

    [DllImport("libc.so.6", SetLastError = true)]
    static extern nint mmap(nint addr, nuint length, int prot, int flags, int fd, nint offset);

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int mprotect(nint addr, nuint length, int prot);

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int munmap(nint addr, nuint length);
}
