#!/usr/bin/env bash
# Runs every test, in several test processes side by side. A whole-game test loads the game afresh and compiles all of
# it again, and within one process those compilations mostly wait for each other; separate processes do not.
# Takes the number of processes as its argument (default: a third of the processors, at least 1 and at most 6).
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/prepare.sh"
cd "$ROOT"

tests=artifacts/bin/Tests/release/VelvetDune.Tests.dll
count=${1:-$(($(nproc) / 3))}
((count = count < 1 ? 1 : count > 6 ? 6 : count))
threads=$((($(nproc) + count - 1) / count))

# Seconds that a class took, measured in a run of the whole suite; any other class counts as 5. Each class goes to the
# process with the least work so far, heaviest first, so that the processes end together.
weights="BattleTests=112 MapTests=111 StageTests=110 CleanSweepTests=103 HudTests=90 PopUpTests=90 CampaignTests=80
MissionListTests=77 CharaTests=77 DebugMenuTests=75 WheelTests=67 SkinListTests=63 AdTests=59 PrivacyTests=52
StartUpTests=46 DebugInGamePageTests=45 OverlayTests=43 CharacterTests=32 PlatformServiceTests=26 MissionTests=25
BeginnerTests=23 InGameModelTests=23 InGameUtilityTests=22 RecorderTests=22 CharaViewTests=20 StageLookupTests=17
LayoutTests=16 InterstitialTests=45 TutorialTests=16 DiskFaultTests=60 RealDiskFaultTests=55"
mapfile -t dealt < <(
  grep -rlE '\[(Fact|Theory)' tests --include='*.cs' | xargs grep -hoP '^(public |internal )?(sealed |static )*class \K\w+' |
    sort -u | awk -v weights="$weights" '
      BEGIN { n = split(weights, pairs, /[ \n]/); for (i = 1; i <= n; i++) { split(pairs[i], pair, "="); weight[pair[1]] = pair[2] } }
      { print (($0 in weight) ? weight[$0] : 5), $0 }' |
    sort -k1,1rn -k2 | awk -v count="$count" '
      { best = 0; for (s = 1; s < count; s++) if (load[s] < load[best]) best = s; load[best] += $1; print best, $2 }'
)
# The last process runs whatever the others do not, so that no class can be left out.
filters=() others=""
for line in "${dealt[@]}"; do
  read -r shard class <<<"$line"
  ((shard < count - 1)) || continue
  filters[shard]+="${filters[shard]:+|}FullyQualifiedName~VelvetDune.Tests.$class."
  others+="${others:+&}FullyQualifiedName!~VelvetDune.Tests.$class."
done
filters[count - 1]=$others

logs=artifacts/test-results
rm -rf "$logs" && mkdir -p "$logs"
pids=()
for ((shard = 0; shard < count; shard++)); do
  dotnet test "$tests" ${filters[shard]:+--filter "${filters[shard]}"} --logger "trx;LogFileName=$shard.trx" --results-directory "$logs" \
    -- xUnit.MaxParallelThreads="$threads" >"$logs/$shard.log" 2>&1 &
  pids+=($!)
done
failed=0
for ((shard = 0; shard < count; shard++)); do
  if wait "${pids[shard]}"; then
    grep -E '^Passed!' "$logs/$shard.log"
  else
    cat "$logs/$shard.log"
    failed=1
  fi
done
exit $failed
