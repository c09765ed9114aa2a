# Sourced by test.sh: window_test_shards N FILE splits the window tests into at most N shards by test class,
# balanced by the seconds FILE gives each class ("SECONDS CLASS" a line, # starts a comment), longest class
# first, each to the shard with the least time so far. It prints one shard a line: its seconds, a tab, and the
# test filter that picks its classes. A class missing from FILE (a new one) goes to the lightest shard, whose
# filter also picks every test of no class in FILE. With no class in FILE it prints one shard with no filter.
window_test_shards() {
  awk -v n="$1" '
    /^[[:space:]]*(#|$)/ { next }
    { seconds[++k] = $1 + 0; class[k] = $2 }
    END {
      if (k == 0) { printf "0\t\n"; exit }
      for (i = 1; i <= k; i++) {
        for (j = i + 1; j <= k; j++) {
          if (seconds[j] > seconds[i]) {
            t = seconds[i]; seconds[i] = seconds[j]; seconds[j] = t
            t = class[i]; class[i] = class[j]; class[j] = t
          }
        }
      }
      shards = n < k ? n : k
      for (i = 1; i <= k; i++) {
        best = 1
        for (s = 2; s <= shards; s++) if (load[s] < load[best]) best = s
        load[best] += seconds[i]
        filter[best] = filter[best] (filter[best] == "" ? "" : "|") "FullyQualifiedName~" class[i] "."
        others = others (others == "" ? "" : "&") "FullyQualifiedName!~" class[i] "."
      }
      lightest = 1
      for (s = 2; s <= shards; s++) if (load[s] < load[lightest]) lightest = s
      filter[lightest] = filter[lightest] "|(" others ")"
      for (s = 1; s <= shards; s++) printf "%d\t%s\n", load[s], filter[s]
    }
  ' "$2"
}
